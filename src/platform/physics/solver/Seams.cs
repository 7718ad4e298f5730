namespace Mudpaw.Platform;

/// <summary>
/// Ground is laid from separate boxes, and a body that slides along it would catch on the corner of each next one.
/// Such a contact is told by its pushing out through a side that a neighbouring solid covers.
/// </summary>
internal static class Seams
{
    private const float ProbeDepth = 0.02f;

    /// <summary>A normal with less than this along an axis does not push through that side.</summary>
    private const float Slant = 1e-4f;

    private static readonly List<Collider> Nearby = [];

    /// <summary>Whether a moving body's contact lies in a seam, and is better left to the neighbour.</summary>
    public static bool Hide(Contact contact)
    {
        var box = contact.Other.Shape;
        if (contact.Other.IsSimulated || box.IsCircle || box.Contains(contact.Own.Shape.Center))
            return false;

        var normal = contact.Normal.Rotated(-box.Degrees);
        var core = Vector2.Max(box.HalfSize - new Vector2(ProbeDepth), Vector2.Zero);
        var point = box.ToLocal(contact.Point);
        var inside = Vector2.Clamp(point, -core, core);
        for (var axis = 0; axis < 2; axis++)
        {
            // A tilted body lying on the middle of a face pushes slightly sideways too, but not out through a side.
            var isAtSide = MathF.Abs(point[axis]) >= core[axis];
            var outside = inside;
            outside[axis] = MathF.CopySign(box.HalfSize[axis] + ProbeDepth, normal[axis]);
            if (isAtSide && MathF.Abs(normal[axis]) > Slant && IsCovered(box.ToWorld(outside), contact.Own))
                return true;
        }

        return false;
    }

    // A solid that the body is sunk into does not count, or it would drop through the ground below that too.
    private static bool IsCovered(Vector2 point, Collider mover)
    {
        foreach (var solid in ColliderIndex.Find(new Rect(point, point), Solids(mover), Nearby))
        {
            if (solid is { IsZone: false, IsSimulated: false }
                && solid.CanMeet(mover)
                && solid.Shape.Contains(point)
                && !solid.Shape.Contains(mover.Shape.Center))
            {
                return true;
            }
        }

        return false;
    }

    private static ColliderFilter Solids(Collider mover) => ColliderFilter.MeetableBy(mover, solids: true, zones: false);
}
