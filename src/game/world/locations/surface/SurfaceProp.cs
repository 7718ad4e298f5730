namespace Mudpaw.World;

/// <summary>One piece of scenery in any number of places: a sprite, a rig, particles, or just a named point.</summary>
public sealed record SurfaceProp
{
    /// <summary>What code finds it by; without one it is named after its sprite.</summary>
    public string? Name { get; init; }

    public Sprite? Sprite { get; init; }

    /// <summary>A rig, which loops its clip "Idle".</summary>
    public string? Rig { get; init; }

    public ParticleStyle? Particles { get; init; }

    /// <summary>One copy stands at each of these.</summary>
    public float[] X { get; init; } = [0];

    public float Y { get; init; }

    /// <summary>Makes a row of each copy: this many, <see cref="Spacing"/> apart.</summary>
    public int Repeat { get; init; } = 1;

    public float Spacing { get; init; }

    /// <summary>Higher is in front.</summary>
    public int Order { get; init; }

    public Vector2 Scale { get; init; } = Vector2.One;

    /// <summary>How far it leans in the wind, in degrees.</summary>
    public float Sway { get; init; }

    /// <summary>Degrees a second.</summary>
    public float Spin { get; init; }
}
