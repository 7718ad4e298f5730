namespace Mudpaw.UI;

/// <summary>Pages through its content's children, each slide taking a fixed time.</summary>
public sealed class DragSnapperTwo(ScrollView view) : PageSnapper(view)
{
    /// <summary>As a target, whichever item is nearest.</summary>
    public const int Nearest = -1;

    private const float Hurry = 3;

    public event Action<int>? OnFinishAutoScroll;

    /// <summary>The seconds that a requested slide takes.</summary>
    public float speed { get; init; } = 0.3f;

    /// <summary>The seconds that the slide after a drag takes.</summary>
    public float autoSnapSpeed { get; init; } = 0.2f;

    public bool maxSpeed { get; set; }

    /// <summary>Set it to have the view slide to <see cref="startSnapTarget"/> in the next frame.</summary>
    public bool startSnap { get; set; }

    public int startSnapTarget { get; set; } = Nearest;

    public bool snapping => IsSnapping;

    public int ReturnCurrentItem() => NearestPage;

    public void ScrollPermament(int target) => scrollView.Progress = PlaceOf(target);

    public void SnapRect(float seconds, int targetItem) => Snap(
        targetItem == Nearest ? NearestPage : targetItem,
        maxSpeed ? seconds / Hurry : seconds,
        item => OnFinishAutoScroll?.Invoke(item));

    public override void OnEndDrag() => SnapRect(autoSnapSpeed, Nearest);

    protected override void OnFrame()
    {
        if (!startSnap)
            return;

        startSnap = false;
        SnapRect(speed, startSnapTarget);
    }
}
