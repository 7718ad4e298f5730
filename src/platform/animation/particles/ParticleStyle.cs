namespace Mudpaw.Platform;

/// <summary>What an effect's particles look like and how they move, in the units of the emitting object.</summary>
public sealed record ParticleStyle
{
    /// <summary>Each particle picks one.</summary>
    public required IReadOnlyList<Sprite> Sprites { get; init; }

    /// <summary>Each particle picks one.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    public Blend Blend { get; init; }

    /// <summary>Particles a second while emitting.</summary>
    public float Rate { get; init; }

    /// <summary>Particles at once each time the effect is played.</summary>
    public int Burst { get; init; }

    /// <summary>Seconds after which emission stops by itself; without it, it goes on.</summary>
    public float? Duration { get; init; }

    /// <summary>The size of the rectangle around the object in which particles appear.</summary>
    public Vector2 Area { get; init; }

    /// <summary>Seconds.</summary>
    public Interval Life { get; init; } = 1;

    /// <summary>Degrees counter-clockwise from the right: 90 is up.</summary>
    public Interval Direction { get; init; } = (0, 360);

    public Interval Speed { get; init; }

    public Vector2 Gravity { get; init; }

    /// <summary>How quickly speed is lost: at 1, about two thirds in a second.</summary>
    public float Drag { get; init; }

    /// <summary>Multiplies the sprite's own size.</summary>
    public Interval Size { get; init; } = 1;

    /// <summary>Multiplies the size over a life from 0 to 1.</summary>
    public Curve SizeOverLife { get; init; } = new((0, 1));

    /// <summary>The alpha over a life from 0 to 1.</summary>
    public Curve Fade { get; init; } = new((0.6f, 1), (1, 0));

    /// <summary>Degrees at birth.</summary>
    public Interval Rotation { get; init; }

    /// <summary>Degrees a second.</summary>
    public Interval Spin { get; init; }

    /// <summary>Particles move with the object, instead of staying behind in the world.</summary>
    public bool Local { get; init; }
}
