/*
 * The thumb's anchors are worked out afresh each late frame from the list's progress and visible
 * share, so the list has nothing to report.
 */
namespace Mudpaw.Economy;

/// <summary>A track whose thumb shows which part of a list is in view.</summary>
public sealed class ScrollMarker(ScrollView list) : ElementComponent
{
    private Element thumb = null!;

    protected override void OnAttached()
    {
        Element.Add(new Image(Assets.Sprite("common/kit/scroll_track")));
        thumb = this.AddImage("Thumb", "common/kit/scroll_thumb").Stretched().Element;
    }

    protected override void OnLateFrame()
    {
        // With a quarter in view, progress 0 spans 0 to 0.25 and progress 1 spans 0.75 to 1.
        var from = Maths.Clamp01(list.Progress) * (1 - list.VisibleShare);
        var to = from + list.VisibleShare;
        var isUpright = list.Axis == Axis.Vertical;
        thumb.AnchorMin = isUpright ? new Vector2(0, from) : new Vector2(from, 0);
        thumb.AnchorMax = isUpright ? new Vector2(1, to) : new Vector2(to, 1);
    }
}
