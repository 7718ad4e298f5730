namespace Mudpaw.Platform;

/// <summary>The arithmetic that game rules lean on. Angles are degrees, counter-clockwise.</summary>
public static class Maths
{
    private const float ShortestDirection = 1e-5f;

    /// <summary>Rounds to the nearest whole number, halves to the even one.</summary>
    public static int RoundToInt(float value) => (int)MathF.Round(value, MidpointRounding.ToEven);

    public static int FloorToInt(float value) => (int)MathF.Floor(value);

    public static int CeilToInt(float value) => (int)MathF.Ceiling(value);

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Blends between two values and never leaves them.</summary>
    public static float Lerp(float from, float to, float t) => from + (to - from) * Clamp01(t);

    public static Vector2 Lerp(Vector2 from, Vector2 to, float t) => from + (to - from) * Clamp01(t);

    public static float InverseLerp(float from, float to, float value) =>
        from == to ? 0 : Clamp01((value - from) / (to - from));

    public static float MoveTowards(float from, float to, float maxStep) =>
        MathF.Abs(to - from) <= maxStep ? to : from + MathF.Sign(to - from) * maxStep;

    public static Vector2 MoveTowards(Vector2 from, Vector2 to, float maxStep) =>
        Vector2.Distance(from, to) <= maxStep ? to : from + (to - from).Normalized() * maxStep;

    /// <summary>Wraps a value into the range from 0 up to the length, which it never reaches.</summary>
    public static float Wrap(float value, float length)
    {
        // Just below 0, the sum rounds up to the length itself.
        var wrapped = value - MathF.Floor(value / length) * length;
        return wrapped < length ? wrapped : 0;
    }

    /// <summary>The matrix that scales, then turns, then moves.</summary>
    public static Matrix3x2 Compose(Vector2 position, float degrees, Vector2 scale)
    {
        var (sin, cos) = degrees == 0 ? (0, 1) : MathF.SinCos(float.DegreesToRadians(degrees));
        return new Matrix3x2(cos * scale.X, sin * scale.X, -sin * scale.Y, cos * scale.Y, position.X, position.Y);
    }

    /// <summary>The direction of a vector; zero has none and stays zero.</summary>
    public static Vector2 Normalized(this Vector2 vector)
    {
        var length = vector.Length();
        return length > ShortestDirection ? vector / length : Vector2.Zero;
    }

    /// <summary>The largest size of the same proportions that fits into a box.</summary>
    public static Vector2 FittedInto(this Vector2 size, Vector2 box) =>
        size * MathF.Min(box.X / size.X, box.Y / size.Y);

    public static Vector2 Rotated(this Vector2 vector, float degrees) =>
        Vector2.Transform(vector, Compose(Vector2.Zero, degrees, Vector2.One));

    /// <summary>The angle from the positive x axis, between −180 and 180.</summary>
    public static float Angle(this Vector2 vector) => float.RadiansToDegrees(MathF.Atan2(vector.Y, vector.X));
}
