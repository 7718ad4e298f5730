namespace Mudpaw.Platform;

/// <summary>A component that holds clips by name and runs them on the clock.</summary>
public abstract class ClipOwner(IEnumerable<Clip> clips) : Component
{
    private readonly List<Clip> held = [.. clips];

    public IReadOnlyList<Clip> Clips => held;

    /// <summary>Runs on real time, whatever the time scale.</summary>
    public bool Unscaled { get; set; }

    public Clip this[string name] => Find(name) ?? throw new ArgumentException($"{this} has no clip \"{name}\".");

    /// <summary>Moves on by hand, besides what the clock does each frame.</summary>
    public abstract void Advance(float seconds);

    internal override void OnAnimate() => Advance(Clock.DeltaFor(Unscaled));

    private Clip? Find(string name)
    {
        foreach (var clip in held)
        {
            if (clip.Name == name)
                return clip;
        }

        return null;
    }
}
