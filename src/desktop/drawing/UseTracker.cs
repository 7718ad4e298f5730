namespace Mudpaw.Desktop;

/// <summary>
/// Tells when a texture has gone out of use: when it has not been drawn for a long while, or not since a new scene
/// came on screen a moment ago.
/// </summary>
public sealed class UseTracker(int scenesShown)
{
    public const long KeptMilliseconds = 30_000;

    /// <summary>How long after a new scene shows the pictures of the one before are kept, should they come back.</summary>
    public const long KeptAfterSceneMilliseconds = 1_000;

    private long now;
    private long frame;
    private long sceneShownFrame = -1;
    private long sceneShownAt;

    /// <summary>When, and in which frame, a texture drawn now is drawn.</summary>
    public (long Time, long Frame) Now => (now, frame);

    /// <summary>To be called before a frame is painted.</summary>
    public void BeginFrame(long milliseconds, int scenesShownSoFar)
    {
        (now, frame) = (milliseconds, frame + 1);
        if (scenesShownSoFar != scenesShown)
            (scenesShown, sceneShownFrame, sceneShownAt) = (scenesShownSoFar, frame, now);
    }

    public bool IsStale((long Time, long Frame) lastUse) =>
        now - lastUse.Time >= KeptMilliseconds
        || (lastUse.Frame < sceneShownFrame && now - sceneShownAt >= KeptAfterSceneMilliseconds);
}
