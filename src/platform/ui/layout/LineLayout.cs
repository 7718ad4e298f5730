/*
 * Sums the children's sizes along the axis and takes the largest across it, then walks a pen
 * through the resulting block. ChildLayout's Apply calls Measure first and hands Arrange that
 * block, already aligned within the padding.
 */
namespace Mudpaw.Platform;

/// <summary>Lines the children up from left to right or from top to bottom, each at its own size.</summary>
public sealed class LineLayout(Axis axis) : ChildLayout
{
    public float Spacing
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Makes every child as broad as the line.</summary>
    public bool StretchesChildren
    {
        get;
        set => Change(ref field, value);
    }

    private Vector2 Along => axis == Axis.Horizontal ? Vector2.UnitX : Vector2.UnitY;

    private Vector2 Across => Vector2.One - Along;

    protected override Vector2 Measure(List<Element> children)
    {
        var size = Along * Spacing * Math.Max(0, children.Count - 1);
        // Horizontally with spacing 10, children of 50x20 and 30x40 take size from (10, 0) through
        // (60, 20) to (90, 40).
        foreach (var child in children)
            size = Vector2.Max(size + child.Size * Along, child.Size * Across);

        // A stretched line is as broad as the padded room, whatever the children measure.
        return StretchesChildren ? size * Along + Room.Size * Across : size;
    }

    protected override void Arrange(List<Element> children, Rect block)
    {
        var rightAndDown = new Vector2(1, -1);
        var pen = block.PointAt(Anchor.TopLeft);
        foreach (var child in children)
        {
            if (StretchesChildren)
                child.Size = child.Size * Along + block.Size * Across;

            var aligned = block.Placed(child.Size, Alignment).PointAt(Anchor.TopLeft);
            MoveTo(child, pen * Along + aligned * Across);
            // Y grows upwards, so a vertical line steps down; masking by Along keeps the pen from
            // drifting across.
            pen += (child.Size + new Vector2(Spacing)) * rightAndDown * Along;
        }
    }
}
