namespace Mudpaw.Desktop;

/// <summary>
/// Says when the next frame is due and how much time it stands for. Times are seconds on any steady clock.
/// </summary>
public sealed class FramePacer
{
    private double lastFrame;

    public double DueAt(int? framesPerSecond) => lastFrame + (1.0 / framesPerSecond ?? 0);

    /// <summary>
    /// A frame that is nearly on time counts as exactly one period, so that each has the same number of physics steps;
    /// the next wait is shorter by what it was late.
    /// </summary>
    public float BeginFrame(double now, int? framesPerSecond)
    {
        var elapsed = now - lastFrame;
        if (1.0 / framesPerSecond is { } period && elapsed < 2 * period)
            elapsed = period;

        lastFrame += elapsed;
        return (float)elapsed;
    }

    /// <summary>Lets the time up to now go by without any frame standing for it.</summary>
    public void SkipTo(double now) => lastFrame = now;
}
