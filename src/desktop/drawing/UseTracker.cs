namespace Mudpaw.Desktop;

/// <summary>
/// Tells when a texture has gone out of use: when it has not been drawn for a long while, or not since the screen
/// changed as a whole a moment ago.
/// </summary>
public sealed class UseTracker(int screenChanges)
{
    public const long KeptMilliseconds = 30_000;

    /// <summary>How long after the screen changes the pictures from before are kept, should they come back.</summary>
    public const long KeptAfterChangeMilliseconds = 1_000;

    private long now;
    private long frame;
    private long changedInFrame = -1;
    private long changedAt;

    /// <summary>When, and in which frame, a texture drawn now is drawn.</summary>
    public (long Time, long Frame) Now => (now, frame);

    /// <summary>To be called before a frame is painted.</summary>
    public void BeginFrame(long milliseconds, int screenChangesSoFar)
    {
        (now, frame) = (milliseconds, frame + 1);
        if (screenChangesSoFar != screenChanges)
            (screenChanges, changedInFrame, changedAt) = (screenChangesSoFar, frame, now);
    }

    public bool IsStale((long Time, long Frame) lastUse) =>
        now - lastUse.Time >= KeptMilliseconds
        || (lastUse.Frame < changedInFrame && now - changedAt >= KeptAfterChangeMilliseconds);
}
