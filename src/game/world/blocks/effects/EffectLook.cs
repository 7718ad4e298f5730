namespace Mudpaw.World;

/// <summary>An effect's data file.</summary>
public sealed record EffectLook
{
    /// <summary>Bursts, from back to front.</summary>
    public IReadOnlyList<ParticleStyle> Particles { get; init; } = [];

    /// <summary>Pictures shown one after the other, in front of the particles.</summary>
    public IReadOnlyList<Sprite> Frames { get; init; } = [];

    public float FramesPerSecond { get; init; }
}
