namespace Mudpaw.Platform;

public partial class SceneObject
{
    private readonly List<SceneObject> children = [];

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => children;

    public SceneObject Root => Parent?.Root ?? this;

    /// <summary>The names from the root down to this object, joined by slashes.</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>The place among the parent's children. A value past the end makes this the last.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            Parent?.children.Remove(this);
            Parent?.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
            Parent?.OnChildrenChanged();
        }
    }

    public SceneObject AddChild(string name, Vector2 localPosition = default) =>
        AddChild(new SceneObject(name) { LocalPosition = localPosition });

    /// <summary>Makes an object a child of this one, keeping its local placement, and returns it.</summary>
    public T AddChild<T>(T child)
        where T : SceneObject
    {
        child.SetParent(this, keepWorldPlacement: false);
        return child;
    }

    /// <summary>A descendant by its path of names, such as "Panel/Title".</summary>
    public SceneObject? FindChild(string path)
    {
        var found = this;
        foreach (var step in path.Split('/'))
            found = found?.children.Find(child => child.Name == step);

        return found;
    }

    /// <summary>This object and all its descendants, in scene order.</summary>
    public IEnumerable<SceneObject> Tree() => children.SelectMany(child => child.Tree()).Prepend(this);

    public bool IsWithin(SceneObject ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>Moves the object under another, or with no parent to the top of its scene.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPlacement = true)
    {
        if (parent == Parent || IsDestroyed)
            return;

        if (parent is not null && (parent.IsDestroyed || parent.IsWithin(this)))
            throw new InvalidOperationException($"{Path} cannot be put under {parent.Path}.");

        var (position, rotation, scale) = (Position, Rotation, Scale);
        Link(parent, parent is null ? Scene : parent.Scene);
        if (keepWorldPlacement)
            (Position, Rotation, Scale) = (position, rotation, scale);

        OnParentChanged(keepWorldPlacement);
        RefreshActivity();
    }

    /// <summary>
    /// Lets a kind of object that is placed relative to its parent adjust, before any component hears of it.
    /// </summary>
    protected virtual void OnParentChanged(bool keptWorldPlacement)
    {
    }

    /// <summary>A child has come, gone, changed its place in the order or been switched. Take note only.</summary>
    protected virtual void OnChildrenChanged()
    {
    }

    /// <summary>Makes the object a root of a scene, without waking it.</summary>
    internal void MoveTo(Scene scene) => Link(null, scene);

    private void Link(SceneObject? parent, Scene? scene)
    {
        Unlink();
        Parent = parent;
        (parent?.children ?? scene?.RootList)?.Add(this);
        parent?.OnChildrenChanged();
        Invalidate();
        Rehome(scene);
    }

    private void Unlink()
    {
        (Parent?.children ?? Scene?.RootList)?.Remove(this);
        Parent?.OnChildrenChanged();
    }

    private void Rehome(Scene? scene)
    {
        Scene = scene;
        foreach (var component in components)
            component.OnAncestryChanged();

        foreach (var child in children)
            child.Rehome(scene);
    }
}
