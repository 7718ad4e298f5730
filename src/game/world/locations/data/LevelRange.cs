namespace Mudpaw.World;

/// <summary>A rectangle of the world, edges included.</summary>
public readonly record struct LevelRange(float Left, float Top, float Right, float Bottom)
{
    public bool Contains(Vector2 point) => point.X >= Left && point.X <= Right && point.Y >= Bottom && point.Y <= Top;
}
