/*
 * Copies the size reported by an IContentSize component on the same object to the element, per
 * enabled dimension and never below MinSize.
 */
namespace Mudpaw.Platform;

/// <summary>Keeps its element as large as the label or the layout on it needs.</summary>
public sealed class SizeFitter : LayoutRule
{
    public bool FitsWidth
    {
        get;
        set => Change(ref field, value);
    } = true;

    public bool FitsHeight
    {
        get;
        set => Change(ref field, value);
    } = true;

    public Vector2 MinSize
    {
        get;
        set => Change(ref field, value);
    }

    protected internal override void Apply()
    {
        // Without such a component the element keeps its size, and MinSize has no effect either.
        if (Object.Find<IContentSize>() is not { } content)
            return;

        var size = Vector2.Max(content.ContentSize, MinSize);
        if (FitsWidth)
            Element.Width = size.X;

        if (FitsHeight)
            Element.Height = size.Y;
    }
}
