namespace Mudpaw.UI;

/// <summary>Eases to the nearest of a fixed number of screens after a drag, as fast as the view is elastic.</summary>
public sealed class ScrollViewSnap(ScrollView view, int screens = 1) : PageSnapper(view)
{
    private const float Stiffness = 10;
    private const float CloseEnough = 0.0001f;

    private float? target;

    protected override int PageCount => screens;

    public override void OnBeginDrag() => target = null;

    public override void OnEndDrag() => target = PlaceOf(NearestPage);

    protected override void OnStart() => scrollView.HasInertia = false;

    protected override void OnFrame()
    {
        if (target is not { } goal)
            return;

        scrollView.Progress = Maths.Lerp(scrollView.Progress, goal, scrollView.Elasticity * Stiffness * Clock.Delta);
        if (MathF.Abs(scrollView.Progress - goal) < CloseEnough)
            target = null;
    }
}
