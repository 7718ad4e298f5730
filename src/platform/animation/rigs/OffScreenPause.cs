namespace Mudpaw.Platform;

/// <summary>
/// Stops a figure's time while no camera sees it, so that creatures out of sight cost nothing. Leaving view, the clip
/// on the first track jumps to its end; a one-shot completes once the figure is seen again. It belongs on the
/// figure's object, and does nothing in a run that nobody watches.
/// </summary>
public sealed class OffScreenPause(RigVisual figure) : Component, IViewListener
{
    /// <summary>Puts the figure back to its set-up pose and assigned clip each time it leaves view.</summary>
    public bool ResetsWhenHidden { get; init; }

    public void OnEnteredView() => figure.IsPaused = false;

    public void OnLeftView() => Hide();

    protected override void OnStart()
    {
        if (!figure.IsInView)
            Hide();
    }

    private void Hide()
    {
        if (!Engine.IsWatched)
            return;

        figure.IsPaused = true;
        if (figure.Current() is { } entry)
            entry.Time = entry.Duration;

        if (ResetsWhenHidden)
            figure.Reset();
    }
}
