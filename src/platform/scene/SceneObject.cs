namespace Mudpaw.Platform;

/// <summary>
/// A node of a scene's tree: a place in the world, components and children. A new object is dormant, and nothing in
/// it wakes, until it joins a scene: through <see cref="Stage.Spawn"/>, a scene load, or a parent that is in one.
/// </summary>
public partial class SceneObject(string name) : IDestroyable
{
    private readonly List<Component> components = [];
    private DrawnParts? drawnParts;

    public string Name { get; set; } = name;

    /// <summary>What kind of thing this is, for contacts and searches.</summary>
    public string Tag { get; set; } = "";

    /// <summary>The physics layer, from 0 to 31.</summary>
    public int Layer
    {
        get;
        set
        {
            field = value;
            foreach (var component in components)
                component.OnLayerChanged();
        }
    }

    /// <summary>The template this object was made from, if it is the root of one.</summary>
    public Template? Origin { get; internal set; }

    /// <summary>The scene this object lives in; none while it is dormant.</summary>
    public Scene? Scene { get; private set; }

    /// <summary>This object's own switch. Components are enabled or disabled inside the call that sets it.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field != value)
                Parent?.OnChildrenChanged();

            field = value;
            RefreshActivity();
        }
    } = true;

    /// <summary>In a scene, switched on, and so are all its ancestors.</summary>
    public bool IsActiveInScene { get; private set; }

    public bool IsDestroyed { get; private set; }

    public IReadOnlyList<Component> Components => components;

    /// <summary>Attaches a component and returns it. On an active object it wakes inside this call.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.AttachTo(this);
        components.Add(component);
        drawnParts = null;
        component.Refresh();
        return component;
    }

    /// <summary>The first component of a class or interface, if there is one.</summary>
    public T? Find<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    /// <summary>A component that the object is known to have.</summary>
    public T Get<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    /// <summary>Looks on this object and then up through its ancestors.</summary>
    public T? FindAbove<T>()
        where T : class => Find<T>() ?? Parent?.FindAbove<T>();

    /// <summary>Looks on this object and then through its descendants, inactive ones too.</summary>
    public T? FindBelow<T>()
        where T : class => FindAllBelow<T>().FirstOrDefault();

    public IEnumerable<T> FindAllBelow<T>()
        where T : class => Tree().SelectMany(node => node.components.OfType<T>());

    /// <summary>Destroys the object and its descendants at the end of the frame.</summary>
    public void Destroy() => Destruction.Request(this);

    /// <summary>Destroys the object after some game time.</summary>
    public void Destroy(float afterSeconds) => Scheduler.Delay(this, afterSeconds, Destroy);

    public override string ToString() => Path;

    /// <summary>The components that a canvas draws or obeys, kept until the components change.</summary>
    internal DrawnParts DrawnParts => drawnParts ??= DrawnParts.Of(components);

    internal void Remove(Component component)
    {
        components.Remove(component);
        drawnParts = null;
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;

        Active = false;
        DestroyTree();
        Unlink();
    }

    /// <summary>Brings the components of the whole tree in line with its switches, in scene order.</summary>
    internal void RefreshActivity()
    {
        if (MarkActivity())
            RefreshComponents();
    }

    /// <summary>Updates the flags alone, so that the first component to wake already sees all of them.</summary>
    internal bool MarkActivity()
    {
        var active = Active && !IsDestroyed && (Parent?.IsActiveInScene ?? Scene is not null);
        if (active == IsActiveInScene)
            return false;

        IsActiveInScene = active;
        foreach (var child in children)
            child.MarkActivity();

        return true;
    }

    // Indexed loops: a callback may add components and children, or move them away.
    internal void RefreshComponents()
    {
        for (var i = 0; i < components.Count; i++)
            components[i].Refresh();

        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (child.Active)
                child.RefreshComponents();

            if (child.Parent != this)
                i--;
        }
    }

    private void DestroyTree()
    {
        foreach (var component in components.ToArray())
            component.End();

        foreach (var child in children.ToArray())
            child.DestroyTree();

        IsDestroyed = true;
    }
}
