/*
 * Treats a scroll view's progress, 0 to 1, as a row of evenly spaced pages and glides between
 * them. Attaching hooks up the drag events; a subclass picks the goal in OnEndDrag, usually
 * through Snap, which runs Glide a step a frame. The routine in snap is the one glide under way,
 * so Snap stops it before starting another.
 */
namespace Mudpaw.UI;

/// <summary>Brings a scroll view to rest on whole pages. The view knows along which axis it scrolls.</summary>
public abstract class PageSnapper(ScrollView view) : Component
{
    private Routine? snap;

    public ScrollView scrollView => view;

    public Curve curve { get; init; } = Curve.Linear;

    public bool IsSnapping => snap is { IsDone: false };

    protected virtual int PageCount => view.Content.Children.Count;

    protected virtual float FrameSeconds => Clock.Delta;

    /// <summary>
    /// With 5 pages, a progress of 0.6 gives 2.4 and so page 2.
    /// </summary>
    protected int NearestPage => Within(Maths.RoundToInt(view.Progress * (PageCount - 1)));

    public virtual void OnBeginDrag() => StopSnap();

    public abstract void OnEndDrag();

    protected override void OnAttached()
    {
        view.DragBegan += OnBeginDrag;
        view.DragEnded += OnEndDrag;
    }

    protected int Within(int page) => Math.Clamp(page, 0, Math.Max(0, PageCount - 1));

    protected float PlaceOf(int page) => PageCount > 1 ? (float)page / (PageCount - 1) : 0;

    protected float DistanceTo(int page) => MathF.Abs(PlaceOf(page) - view.Progress);

    protected void StopSnap() => snap?.Stop();

    protected void Snap(int page, float seconds, Action<int>? arrived = null)
    {
        if (PageCount == 0)
            throw new InvalidOperationException("Item count can not be zero");

        StopSnap();
        snap = Run(Glide(page, seconds, arrived));
    }

    private IEnumerator<Wait> Glide(int page, float seconds, Action<int>? arrived)
    {
        var start = view.Progress;
        for (var timer = 0f; timer < 1;)
        {
            yield return Wait.Frame;

            // No duration, as when the view already rests on the page, ends the glide in one step
            // instead of dividing by zero.
            timer = seconds > 0 ? MathF.Min(1, timer + FrameSeconds / seconds) : 1;
            view.Stop();
            view.Progress = Maths.Lerp(start, PlaceOf(page), curve.At(timer));
        }

        // Cleared before the callback, which may start a new snap that must not be lost.
        snap = null;
        arrived?.Invoke(page);
    }
}
