namespace Mudpaw.Dog;

/// <summary>A clip of the rig and the sound that goes with it.</summary>
public sealed record IdleAnimationEntry(string Animation, SoundClip? clip);

/// <summary>One of the dogs as the designer describes it.</summary>
public sealed record DogDefinition
{
    public required string guid { get; init; }

    /// <summary>Its skin of the rig.</summary>
    public required string skin { get; init; }

    /// <summary>The text key of its name.</summary>
    public required string DogName { get; init; }

    /// <summary>A new game starts with this dog.</summary>
    public bool defaultAnim { get; init; }

    /// <summary>Its legs move faster than the running clips were drawn.</summary>
    public bool AccRun { get; init; }

    public required SoundClip[] soundDeath { get; init; }

    public required SoundClip soundDontdig { get; init; }

    public required SoundClip soundDontdigDown { get; init; }

    public required SoundClip soundEatStart { get; init; }

    public required SoundClip soundEatIdle { get; init; }

    public required SoundClip soundEatEnd { get; init; }

    public required SoundClip[] fearIdle { get; init; }

    public required SoundClip[] scentIdle { get; init; }

    public required SoundClip[] sleepIdle { get; init; }

    /// <summary>What it does now and then while it stands about.</summary>
    public IdleAnimationEntry[] IdleAnimations { get; init; } = [];

    public required IdleAnimationEntry BarkEntry { get; init; }

    /// <summary>Its own sound for the whole pee, if it has one.</summary>
    public IdleAnimationEntry? PiAnimation { get; init; }

    /// <summary>Loops while the leg is up.</summary>
    public SoundClip? PiIdleSound { get; init; }

    public bool PiAnimationOverride => PiAnimation is not null;
}
