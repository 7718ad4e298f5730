/*
 * Carries the state of one particle through its life. Roll draws random starting values and
 * converts lengths and velocity into the home space; Advance then steps the motion there, and
 * Placement turns the current state into a matrix.
 */
namespace Mudpaw.Platform;

internal struct Particle
{
    public Sprite Sprite;
    public Color Color;
    public Vector2 Position;
    public Vector2 Velocity;
    public Vector2 Gravity;
    public float Size;
    public float Rotation;
    public float Spin;
    public float Age;
    public float Life;

    /// <summary>A new particle, taken from the emitter's space into the one it will live in.</summary>
    public static Particle Roll(ParticleStyle style, Vector2 area, in Matrix3x2 toHome)
    {
        // The determinant scales areas, so its root scales lengths: an emitter scaled by 2 and 8
        // gives 4. Abs keeps a mirrored one from giving NaN.
        var unit = MathF.Sqrt(MathF.Abs(toHome.GetDeterminant()));
        var place = area * new Vector2(Dice.Value - 0.5f, Dice.Value - 0.5f);
        var velocity = new Vector2(style.Speed.Roll(), 0).Rotated(style.Direction.Roll());
        return new Particle
        {
            Sprite = Dice.Pick(style.Sprites),
            Color = Dice.Pick(style.Colors),
            Position = Vector2.Transform(place, toHome),
            Velocity = Vector2.TransformNormal(velocity, toHome),
            Gravity = style.Gravity * unit,
            Size = style.Size.Roll() * unit,
            Rotation = style.Rotation.Roll(),
            Spin = style.Spin.Roll(),
            Life = style.Life.Roll(),
        };
    }

    public void Advance(float seconds, float speedKept)
    {
        Age += seconds;
        // Velocity changes first, and the position then moves by the new value.
        Velocity = (Velocity + Gravity * seconds) * speedKept;
        Position += Velocity * seconds;
        Rotation += Spin * seconds;
    }

    public readonly Matrix3x2 Placement(ParticleStyle style) =>
        Maths.Compose(Position, Rotation, new Vector2(Size * style.SizeOverLife.At(Age / Life)));
}
