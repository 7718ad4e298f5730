namespace Mudpaw.Platform;

/// <summary>
/// The root of a piece of interface: draws every visual below it in tree order and offers its elements to the pointer.
/// Disabled, it does neither, while everything in it stays active.
/// </summary>
/// <param name="camera">The camera whose view it fills; without one it stands in the world like any visual.</param>
public sealed class Canvas(Camera? camera = null) : Visual, IPlaceable
{
    public const float Height = 1136;
    public const float Width = Height * Screen.Aspect;

    /// <summary>Canvas units to a world unit: the scale at which a sprite or rig keeps its size in a canvas.</summary>
    public const float UnitsPerCell = 142;

    public Element Element => (Element)Object;

    public Camera? Camera => camera;

    public bool TakesPointer { get; set; } = true;

    public override Rect? LocalBounds => null;

    /// <summary>The camera through which it is seen.</summary>
    internal Camera? Viewer => Outer is { } outer ? outer.Viewer : camera ?? Renderer.WorldCamera;

    internal Canvas? Outer => Object.Parent?.FindAbove<Canvas>();

    protected internal override bool DrawsDescendants => true;

    /// <summary>A dormant canvas that fills a camera's view.</summary>
    public static Canvas For(Camera camera, string name, int order = 0) =>
        new Element(name).Add(new Canvas(camera) { Order = order });

    /// <summary>A dormant canvas in the world, with units as large as those of a camera's canvas.</summary>
    public static Canvas InWorld(string name) =>
        new Element(name) { LocalScale = new Vector2(1 / UnitsPerCell) }.Add(new Canvas());

    public override void Draw(DrawList list) => DrawTree(Object, list);

    internal void FollowCamera()
    {
        if (camera is null)
            return;

        Object.Scale = new Vector2(2 * camera.HalfHeight / Height);
        Position = camera.Position;
    }

    protected internal override bool IsShownBy(Camera viewer) => camera is null ? viewer.ShowsWorld : viewer == camera;

    protected override void OnAttached()
    {
        if (camera is not null)
            Element.Size = new Vector2(Width, Height);
    }

    protected override void OnWake()
    {
        Canvases.Add(this);
        FollowCamera();
    }

    protected override void OnDestroy() => Canvases.Remove(this);

    private static void DrawTree(SceneObject node, DrawList list)
    {
        var parts = node.DrawnParts;
        var (opacity, clip) = (list.Opacity, list.Clip);
        if (parts.Group is { IsLive: true } group)
            list.Opacity *= Maths.Clamp01(group.Alpha);

        if (parts.Mask is { IsLive: true } mask)
            list.Clip = clip.Intersection(mask.Element.Area.Transformed(node.ToWorld * list.WorldToScreen));

        if (list.Opacity > 0)
            DrawContents(node, parts.Visuals, list);

        (list.Opacity, list.Clip) = (opacity, clip);
    }

    private static void DrawContents(SceneObject node, Visual[] visuals, DrawList list)
    {
        foreach (var visual in visuals)
        {
            if (visual is { IsLive: true } and not Canvas)
                visual.Draw(list);

            // A canvas within this one is no more than a switch for its part of the tree.
            if (visual.DrawsDescendants && visual is not Canvas { IsLive: true })
                return;
        }

        DrawChildren(node, list);
    }

    private static void DrawChildren(SceneObject node, DrawList list)
    {
        var children = node.Children;
        if (children.Count == 0)
            return;

        var window = ClipWithin(node, list);
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (child.Active && !(window is { } shown && IsFarOutside(child, shown)))
                DrawTree(child, list);
        }
    }

    /// <summary>What the masks above an object leave to be seen, in its own space; none if there is no mask.</summary>
    private static Rect? ClipWithin(SceneObject node, DrawList list) =>
        list.Clip != Screen.Area && Matrix3x2.Invert(node.ToWorld * list.WorldToScreen, out var fromScreen)
            ? list.Clip.Transformed(fromScreen)
            : null;

    // A map has hundreds of markers beyond its mask. This does not ask for their world placement, so they stay cheap
    // to move as well. The reach allows for any pivot and rotation.
    private static bool IsFarOutside(SceneObject node, Rect window)
    {
        if (node is not Element { Children.Count: 0, Area: { Width: > 0, Height: > 0 } area })
            return false;

        var reach = Vector2.Abs(area.Size * node.LocalScale);
        return !window.Grown(reach.X + reach.Y).Contains(node.LocalPosition);
    }
}
