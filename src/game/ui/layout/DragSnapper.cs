namespace Mudpaw.UI;

/// <summary>Slides to the nearest of a fixed number of pages after a drag.</summary>
public sealed class DragSnapper(ScrollView view, int itemCount) : PageSnapper(view)
{
    /// <summary>In whole lengths of the view a second.</summary>
    public float speed { get; init; } = 1;

    protected override int PageCount => itemCount;

    public override void OnEndDrag() => Snap(NearestPage, DistanceTo(NearestPage) / speed);
}
