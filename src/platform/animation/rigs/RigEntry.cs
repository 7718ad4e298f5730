namespace Mudpaw.Platform;

/// <summary>One playing of a clip on a track of a rig.</summary>
public sealed class RigEntry
{
    private double time;
    private bool isFirstAdvance = true;

    internal RigEntry(RigClip clip, bool loops, int track)
    {
        Clip = clip;
        Loops = loops;
        Track = track;
    }

    public RigClip Clip { get; }

    public string Name => Clip.Name;

    public float Duration => Clip.Duration;

    public int Track { get; }

    public bool Loops { get; set; }

    /// <summary>
    /// Seconds since it started, growing through the loops. Setting it skips the events in between; a one-shot set to
    /// its end still completes.
    /// </summary>
    public float Time
    {
        get => (float)time;
        set
        {
            time = value;
            IsComplete &= value >= Duration;
        }
    }

    /// <summary>A one-shot that has played through and now holds its last pose.</summary>
    public bool IsComplete { get; private set; }

    /// <summary>Replaced or cleared: notices of it that are still under way are dropped.</summary>
    internal bool IsCutOff { get; set; }

    internal RigEntry? Next { get; set; }

    internal float ClipTime => (float)(Loops && Duration > 0 ? time % Duration : Math.Min(time, Duration));

    /// <summary>Moves on, and tells whether that completed a play-through.</summary>
    internal bool Advance(float seconds, out Passage passage)
    {
        passage = new Passage(time, time + seconds, Direction: 1, isFirstAdvance, Loops ? Duration : 0);
        time += seconds;
        isFirstAdvance = false;
        if (Loops)
            return passage.LapsCompleted > 0;

        var wasComplete = IsComplete;
        IsComplete = time + Clock.Tolerance >= Duration;
        return IsComplete && !wasComplete;
    }
}
