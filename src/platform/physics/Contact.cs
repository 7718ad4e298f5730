namespace Mudpaw.Platform;

/// <summary>Two solids touching, as one of them sees it.</summary>
/// <param name="Own">The listener's side.</param>
/// <param name="Other">What it touches.</param>
/// <param name="Point">Where, in the world.</param>
/// <param name="Normal">Points away from the other: up for one who stands on it.</param>
public readonly record struct Contact(Collider Own, Collider Other, Vector2 Point, Vector2 Normal)
{
    internal Contact Reversed => new(Other, Own, Point, -Normal);
}
