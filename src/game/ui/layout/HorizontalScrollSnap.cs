namespace Mudpaw.UI;

/// <summary>Pages in real time, so that it also works while the game is paused.</summary>
public sealed class HorizontalScrollSnap(ScrollView view) : PageSnapper(view)
{
    private const float RestingVelocity = 300;
    private const float OnThePage = 0.0001f;

    public event Action<int>? onScrollFinish;

    public event Action? onScrollBegin;

    /// <summary>In whole lengths of the view a second.</summary>
    public float speed { get; init; } = 1;

    protected override float FrameSeconds => Clock.RealDelta;

    public int GetCurrentTarget() => NearestPage;

    public void ScrollTo(int target) =>
        Snap(Within(target), DistanceTo(Within(target)) / speed, page => onScrollFinish?.Invoke(page));

    public void StartSnap(int target) => ScrollTo(target);

    public void ResetScroll() => ScrollTo(0);

    public void OnScroll()
    {
        // The view reports a slide's last step only after the slide has ended.
        if (!IsLive || scrollView.IsDragging || IsSnapping || DistanceTo(NearestPage) < OnThePage)
            return;

        if (MathF.Abs(scrollView.Velocity) < RestingVelocity)
            ScrollTo(NearestPage);
    }

    public override void OnBeginDrag()
    {
        base.OnBeginDrag();
        onScrollBegin?.Invoke();
    }

    public override void OnEndDrag() => ScrollTo(NearestPage);

    protected override void OnAttached()
    {
        base.OnAttached();
        scrollView.Scrolled += OnScroll;
    }
}
