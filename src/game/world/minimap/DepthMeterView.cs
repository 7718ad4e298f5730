/*
 * Assembles the depth ruler once and hands its moving parts to a DepthMeter component, which
 * drives them each frame. The marks are children of one strip inside a clipping window, so
 * scrolling moves that strip alone. The marker and its reading sit outside the window, on the
 * root. The group starts at alpha 0, and the component fades it in.
 */
using System.Globalization;

namespace Mudpaw.World;

/// <summary>
/// Builds the depth meter. It stands at the right edge with its marker on its inner side, since the left edge belongs
/// to the goods column whenever it unfolds.
/// </summary>
public static class DepthMeterView
{
    private const float RulerWidth = 68;
    private const float EndMargin = 26;
    private const float TickThickness = 3;
    private const float LongTick = 16;
    private const float ShortTick = 8;
    private const int RowsPerNumber = 5;
    private const float NumberSize = 26;
    private const float MarkerSize = 30;

    public static Element AddDepthMeter(this IPlaceable hud)
    {
        var root = hud.AddImage("DepthMeter", "common/kit/white_rounded", Theme.Ink.WithAlpha(0.85f)).Element;
        root.Sized(RulerWidth, DepthMeter.PanelHeight + 2 * EndMargin);
        var group = root.Add(new ElementGroup { Alpha = 0 });

        // The window reaches about 17 units past the 280-unit view at both ends, so a number
        // centred on the first or last row in view is not cut in half.
        var window = root.AddElement("Window").Stretched(0, EndMargin / 3, 0, EndMargin / 3);
        window.Add(new ClipMask());
        var scales = window.AddElement("Scales").Sized(RulerWidth, 0);
        for (var row = 0; row <= DepthMeter.RowsOnRuler; row++)
            AddMark(scales, row);

        var circle = root.AddElement("Circle").At(Anchor.Left).Sized(0);
        circle.AddIcon("Marker", "main/hud/marker_dog", MarkerSize);
        var reading = circle.AddCaption("Reading", size: Theme.SmallSize + 2).Aligned(Anchor.Right);
        reading.Sized(120, 50).At(Anchor.Right, -MarkerSize * 0.7f, 0);

        root.Add(new DepthMeter(group, scales, circle, reading));
        return root;
    }

    private static void AddMark(Element scales, int row)
    {
        // Row 0 lies at 140 and row 10 at 0, with 14 units to a row. DepthMeter offsets the marker
        // from the same middle, so both must keep this origin: at depth 30 the strip is raised by
        // 280, which brings row 30 from -280 to 0, where the marker is.
        var y = DepthMeter.PanelHeight / 2 - row * DepthMeter.RowHeight;
        var isNumbered = row % RowsPerNumber == 0;
        scales.AddImage("Tick", "common/kit/white", Theme.Cream)
            .Sized(isNumbered ? LongTick : ShortTick, TickThickness)
            .At(Anchor.Left, 0, y);
        if (!isNumbered)
            return;

        scales.AddLabel("Number", row.ToString(CultureInfo.InvariantCulture), NumberSize, Theme.Cream)
            .Sized(RulerWidth - LongTick, NumberSize * 1.5f)
            .At(Anchor.Right, 0, y);
    }
}
