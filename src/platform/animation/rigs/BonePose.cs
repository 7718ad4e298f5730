namespace Mudpaw.Platform;

/// <summary>A bone's placement on its parent, with the position in art units.</summary>
internal readonly record struct BonePose(Vector2 Position, float Rotation, Vector2 Scale)
{
    private const float FullTurn = 360;

    public Matrix3x2 ToMatrix() => Maths.Compose(Position / Sprite.ArtUnitsPerCell, Rotation, Scale);

    /// <summary>The difference to another pose, turning the shorter way.</summary>
    public BonePose Minus(BonePose other) =>
        new(Position - other.Position, MathF.IEEERemainder(Rotation - other.Rotation, FullTurn), Scale - other.Scale);

    public BonePose Plus(BonePose difference, float weight) => new(
        Position + difference.Position * weight,
        Rotation + difference.Rotation * weight,
        Scale + difference.Scale * weight);
}
