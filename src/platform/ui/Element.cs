namespace Mudpaw.Platform;

/// <summary>
/// A rectangle of the interface. It hangs from anchors in its parent's rectangle and follows them at once; anchors
/// that lie apart also stretch it. Its position, turn and scale are those of its pivot.
/// </summary>
public class Element(string name) : SceneObject(name), IPlaceable
{
    private Vector2 anchorPoint;
    private Vector2 anchorSpan;

    public Vector2 AnchorMin
    {
        get;
        set => Change(ref field, value);
    } = Anchor.Center;

    public Vector2 AnchorMax
    {
        get;
        set => Change(ref field, value);
    } = Anchor.Center;

    public Vector2 Pivot
    {
        get;
        set => Change(ref field, value);
    } = Anchor.Center;

    /// <summary>How much larger it is than the space between its anchors.</summary>
    public Vector2 ExtraSize
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 Offset
    {
        get => LocalPosition - anchorPoint;
        set => LocalPosition = anchorPoint + value;
    }

    internal override Vector2 Place
    {
        get => Offset;
        set => Offset = value;
    }

    public Vector2 Size
    {
        get => anchorSpan + ExtraSize;
        set => ExtraSize = value - anchorSpan;
    }

    public float Width
    {
        get => Size.X;
        set => ExtraSize = ExtraSize with { X = value - anchorSpan.X };
    }

    public float Height
    {
        get => Size.Y;
        set => ExtraSize = ExtraSize with { Y = value - anchorSpan.Y };
    }

    /// <summary>The rectangle in its own space, around the pivot.</summary>
    public Rect Area { get; private set; }

    public Rect WorldArea => Area.Transformed(ToWorld);

    /// <summary>Where it is on the screen; nowhere while no camera shows its canvas.</summary>
    public Rect? ScreenArea =>
        FindAbove<Canvas>()?.Viewer is { } camera ? Area.Transformed(ToWorld * camera.ToScreen) : null;

    /// <summary>Stops the pointer although it handles nothing itself, as a panel or a shade does.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>Its parent's layout leaves it where it is and keeps no room for it.</summary>
    public bool IgnoresLayout
    {
        get;
        set
        {
            field = value;
            (Parent as Element)?.RequestLayout();
        }
    }

    Element IPlaceable.Element => this;

    /// <summary>Has the layout rules on this element applied again before the next picture.</summary>
    public void RequestLayout()
    {
        for (var i = 0; i < Components.Count; i++)
            (Components[i] as LayoutRule)?.Request();
    }

    protected override void OnChildrenChanged() => RequestLayout();

    protected override void OnParentChanged(bool keptWorldPlacement)
    {
        var (position, size) = (LocalPosition, Size);
        FollowAnchors();
        if (keptWorldPlacement)
            (LocalPosition, Size) = (position, size);
    }

    private void Change(ref Vector2 stored, Vector2 value)
    {
        if (stored == value)
            return;

        stored = value;
        FollowAnchors();
    }

    private void FollowAnchors()
    {
        var frame = (Parent as Element)?.Area ?? default;
        var offset = Offset;
        anchorSpan = (AnchorMax - AnchorMin) * frame.Size;
        anchorPoint = frame.PointAt(AnchorMin) + anchorSpan * Pivot;
        Offset = offset;

        var area = new Rect(-Pivot * Size, (Vector2.One - Pivot) * Size);
        if (area == Area)
            return;

        Area = area;
        RequestLayout();
        (Parent as Element)?.RequestLayout();
        for (var i = 0; i < Children.Count; i++)
            (Children[i] as Element)?.FollowAnchors();
    }
}
