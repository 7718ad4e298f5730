namespace Mudpaw.Platform;

/// <summary>Where a ray first met a collider.</summary>
public readonly record struct RayHit(Collider Collider, Vector2 Point, float Distance);

// Queries see the colliders as they are at the moment of the call, skip zones unless asked, and allocate nothing.
public static partial class Physics
{
    private static readonly List<Collider> Candidates = [];

    /// <summary>The nearest collider on a ray; one that the ray starts in is hit at distance 0.</summary>
    public static RayHit? CastRay(Vector2 origin, Vector2 direction, float length, int layers, bool zonesToo = false)
    {
        direction = direction.Normalized();
        var end = origin + direction * length;
        var area = new Rect(Vector2.Min(origin, end), Vector2.Max(origin, end));
        RayHit? nearest = null;
        foreach (var collider in ColliderIndex.Find(area, ColliderFilter.OnLayers(layers, zonesToo), Candidates))
        {
            if (IsWanted(collider, layers, zonesToo)
                && collider.Shape.DistanceAlong(origin, direction) is { } distance
                && distance <= (nearest?.Distance ?? length))
            {
                nearest = new RayHit(collider, origin + direction * distance, distance);
            }
        }

        return nearest;
    }

    /// <summary>A collider that covers a point, if any does.</summary>
    public static Collider? FindAt(Vector2 point, int layers, bool zonesToo = false) =>
        FindInCircle(point, 0, layers, zonesToo);

    /// <summary>A collider that reaches into a circle, if any does.</summary>
    public static Collider? FindInCircle(Vector2 center, float radius, int layers, bool zonesToo = false)
    {
        var circle = Shape.Circle(center, radius);
        foreach (var collider in ColliderIndex.Find(circle.Bounds, ColliderFilter.OnLayers(layers, zonesToo), Candidates))
        {
            if (IsWanted(collider, layers, zonesToo) && collider.Shape.Overlaps(circle))
                return collider;
        }

        return null;
    }

    private static bool IsWanted(Collider collider, int layers, bool zonesToo) =>
        collider.IsOn(layers) && (zonesToo || !collider.IsZone);
}
