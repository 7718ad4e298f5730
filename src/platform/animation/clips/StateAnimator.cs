namespace Mudpaw.Platform;

/// <summary>
/// Is always in one state, each a clip, and moves between them on triggers or when a clip ends. The first clip is the
/// state it starts in, and returns to when its object is deactivated.
/// </summary>
public sealed class StateAnimator(params IEnumerable<Clip> states) : ClipOwner(states)
{
    private readonly List<(string Trigger, string? From, string To)> transitions = [];
    private readonly Dictionary<string, string> exits = [];
    private readonly HashSet<string> pendingTriggers = [];
    private Clip? entered;

    /// <summary>The clip of the present state. One that has ended with no exit stays the state.</summary>
    public Clip Current => entered ?? Clips[0];

    public string State => Current.Name;

    /// <summary>Multiplies the speed of every state; 0 freezes it and negative runs it backwards.</summary>
    public float Speed { get; set; } = 1;

    public bool IsIn(string state) => State == state;

    /// <summary>Adds an exit: when one state's clip ends, the other follows.</summary>
    public StateAnimator Then(string from, string to)
    {
        exits[this[from].Name] = this[to].Name;
        return this;
    }

    /// <summary>Adds a transition on a trigger, from one state or from any.</summary>
    public StateAnimator On(string trigger, string to, string? from = null)
    {
        transitions.Add((trigger, from is null ? null : this[from].Name, this[to].Name));
        return this;
    }

    /// <summary>
    /// Sets a trigger. It stays set until an advance finds a transition for it from the present state.
    /// </summary>
    public void Trigger(string trigger)
    {
        if (Object.IsActiveInScene)
            pendingTriggers.Add(trigger);
    }

    /// <summary>
    /// Enters a state and poses it, unless it is the present one. On an inactive object nothing happens.
    /// </summary>
    public void Play(string state)
    {
        if (entered?.Name != state)
            Restart(state);
    }

    /// <summary>Enters a state from its beginning even if it is the present one.</summary>
    public void Restart(string state)
    {
        if (!Object.IsActiveInScene)
            return;

        var clip = this[state];
        entered?.Stop();
        entered = clip;
        clip.Progress = Speed * clip.Speed < 0 ? 1 : 0;
        clip.Start();
    }

    public override void Advance(float seconds)
    {
        if (entered is null)
            Restart(State);

        FollowTrigger();
        if (entered is not { } clip)
            return;

        var step = seconds * Speed;
        if (!clip.IsPlaying && (step * clip.Speed < 0 ? clip.Time > 0 : step != 0 && clip.Progress < 1))
            Resume(clip);

        // Standing still has no direction, so it could not tell the end of a reversed state from its beginning.
        if (step == 0 && clip.Duration > 0)
            return;

        clip.Advance(step);
        if (clip == entered && !clip.IsPlaying && Speed > 0 && exits.TryGetValue(clip.Name, out var next))
            Restart(next);
    }

    protected override void OnDisable()
    {
        if (Object.IsActiveInScene)
            return;

        entered?.Stop();
        entered = null;
        pendingTriggers.Clear();
    }

    /// <summary>A state that has run to one end goes on from there when its direction is turned round.</summary>
    private static void Resume(Clip clip)
    {
        clip.Progress = Maths.Clamp01(clip.Progress);
        clip.Start();
    }

    private void FollowTrigger()
    {
        foreach (var (trigger, from, to) in transitions)
        {
            if ((from is null || IsIn(from)) && pendingTriggers.Remove(trigger))
            {
                Restart(to);
                return;
            }
        }
    }
}
