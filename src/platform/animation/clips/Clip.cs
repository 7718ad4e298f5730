namespace Mudpaw.Platform;

/// <summary>
/// Keyed properties and events over time, bound to the objects of one tree, with a time and a speed of its own.
/// A <see cref="ClipPlayer"/> or a <see cref="StateAnimator"/> plays it.
/// </summary>
/// <param name="name">What it is played by.</param>
/// <param name="duration">Its least length; keys and events beyond that make it longer.</param>
public sealed partial class Clip(string name, float duration = 0)
{
    private readonly List<Action<float>> channels = [];
    private readonly List<Keyframe<ClipEvent>> events = [];
    private double time;

    /// <summary>The time up to which events have fired; a script may have moved the clip on since.</summary>
    private double reached;

    private bool isFirstAdvance;
    private bool rewindsOnStart = true;

    /// <summary>Counts starts and stops, so that an event which causes one cancels the events after it.</summary>
    private int run;

    public string Name => name;

    public float Duration { get; private set; } = duration;

    public bool Loops { get; set; }

    /// <summary>Negative plays backwards.</summary>
    public float Speed { get; set; } = 1;

    public bool IsPlaying { get; private set; }

    /// <summary>
    /// Seconds into the clip. Set before playing, it is where the clip starts. Set while playing, it poses the clip at
    /// once; the events passed on the way fire, and the clip may end, when this frame's animation advances.
    /// </summary>
    public float Time
    {
        get => (float)time;
        set
        {
            time = value;
            rewindsOnStart = false;
            if (IsPlaying)
                Pose();
        }
    }

    /// <summary>The time as a fraction of the duration.</summary>
    public float Progress
    {
        get => Duration > 0 ? Time / Duration : 1;
        set => Time = value * Duration;
    }

    private float LapSeconds => Loops ? Duration : 0;

    /// <summary>Gives every keyed property its value at the clip's time, playing or not. Fires no events.</summary>
    public void Pose()
    {
        var moment = (float)(LapSeconds > 0 ? time - Math.Floor(time / Duration) * Duration : time);
        foreach (var channel in channels)
            channel(moment);
    }

    /// <summary>Plays on from the time; one that has ended or was stopped goes back to its beginning first.</summary>
    internal void Start()
    {
        if (rewindsOnStart)
            time = Speed < 0 ? Duration : 0;

        isFirstAdvance |= !IsPlaying || reached != time;
        reached = time;
        rewindsOnStart = false;
        IsPlaying = true;
        run++;
        Pose();
    }

    internal void Stop()
    {
        if (!IsPlaying)
            return;

        IsPlaying = false;
        rewindsOnStart = true;
        run++;
    }

    internal void Advance(float seconds)
    {
        if (!IsPlaying)
            return;

        // Sent to its end straight after the start, a backward clip begins there: it has not travelled there.
        if (isFirstAdvance && Speed < 0)
            reached = Math.Max(reached, time);

        time += seconds * Speed;
        var direction = (time == reached ? Speed < 0 : time < reached) ? -1 : 1;
        var hasEnded = !Loops && (direction > 0 ? Duration - time : time) <= Clock.Tolerance;
        if (time == reached && !hasEnded)
            return;

        if (hasEnded)
        {
            time = direction > 0 ? Duration : 0;
            Stop();
        }

        var passage = new Passage(reached, time, direction, isFirstAdvance, LapSeconds);
        reached = time;
        isFirstAdvance = false;
        Pose();
        passage.Visit(events, (Clip: this, Run: run, Direction: direction), static (state, cue) =>
        {
            if (state.Clip.run == state.Run && cue.FiresGoing(state.Direction))
                EngineLog.Guard(cue.Callback);
        });
    }
}
