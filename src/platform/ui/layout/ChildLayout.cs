namespace Mudpaw.Platform;

/// <summary>Places the active child elements, in their order.</summary>
public abstract class ChildLayout : LayoutRule, IContentSize
{
    private readonly List<Element> members = [];

    public Margins Padding
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>
    /// Where the children gather when there is room to spare: one of the <see cref="Anchor"/> places.
    /// </summary>
    public Vector2 Alignment
    {
        get;
        set => Change(ref field, value);
    } = Anchor.Center;

    public Vector2 ContentSize =>
        Measure(Members()) + new Vector2(Padding.Left + Padding.Right, Padding.Top + Padding.Bottom);

    /// <summary>The element's rectangle inside the padding.</summary>
    protected Rect Room => new(
        Element.Area.Min + new Vector2(Padding.Left, Padding.Bottom),
        Element.Area.Max - new Vector2(Padding.Right, Padding.Top));

    protected internal sealed override void Apply()
    {
        var children = Members();
        Arrange(children, Room.Placed(Measure(children), Alignment));
    }

    protected static void MoveTo(Element child, Vector2 topLeft) =>
        child.LocalPosition = topLeft - child.Area.PointAt(Anchor.TopLeft);

    protected abstract Vector2 Measure(List<Element> children);

    protected abstract void Arrange(List<Element> children, Rect block);

    private List<Element> Members()
    {
        members.Clear();
        for (var i = 0; i < Object.Children.Count; i++)
        {
            if (Object.Children[i] is Element { Active: true, IgnoresLayout: false } child)
                members.Add(child);
        }

        return members;
    }
}
