namespace Mudpaw.Platform;

/// <summary>A collider's outline: a turned box, or a circle, which is a box of no size with a radius.</summary>
internal readonly record struct Shape(Vector2 Center, Vector2 HalfSize, float Radius, float Degrees)
{
    private const float SameWithin = 1e-3f;
    private const float FullTurn = 360;

    public bool IsCircle => HalfSize == Vector2.Zero;

    public float Area => IsCircle ? MathF.PI * Radius * Radius : 4 * HalfSize.X * HalfSize.Y;

    /// <summary>The moment of inertia about the centre, for a mass of 1.</summary>
    public float UnitInertia => IsCircle ? Radius * Radius / 2 : HalfSize.LengthSquared() / 3;

    public Rect Bounds => Rect.Around(Center, 2 * new Vector2(ReachAlong(Vector2.UnitX), ReachAlong(Vector2.UnitY)));

    public static Shape Circle(Vector2 center, float radius) => new(center, Vector2.Zero, radius, 0);

    public Vector2 ToLocal(Vector2 point) => (point - Center).Rotated(-Degrees);

    public Vector2 ToWorld(Vector2 point) => Center + point.Rotated(Degrees);

    /// <summary>The same outline as seen from a body that stands at a position and is turned by an angle.</summary>
    public Shape RelativeTo(Vector2 position, float degrees) =>
        this with { Center = (Center - position).Rotated(-degrees), Degrees = IsCircle ? 0 : Degrees - degrees };

    /// <summary>Equal but for rounding.</summary>
    public bool IsLike(Shape other) =>
        Vector2.Distance(Center, other.Center) < SameWithin
        && Vector2.Distance(HalfSize, other.HalfSize) < SameWithin
        && MathF.Abs(Radius - other.Radius) < SameWithin
        && MathF.Abs(float.DegreesToRadians(MathF.IEEERemainder(Degrees - other.Degrees, FullTurn))) < SameWithin;

    public bool Contains(Vector2 point) => DistanceToCore(point) <= Radius;

    public bool Overlaps(Shape other)
    {
        if (other.IsCircle)
            return DistanceToCore(other.Center) <= Radius + other.Radius;

        return IsCircle ? other.Overlaps(this) : !HasSideFacingAway(other) && !other.HasSideFacingAway(this);
    }

    /// <summary>How far a ray with a unit direction travels to get here: 0 from inside, none if it misses.</summary>
    public float? DistanceAlong(Vector2 origin, Vector2 direction)
    {
        if (Contains(origin))
            return 0;

        var from = ToLocal(origin);
        var along = direction.Rotated(-Degrees);
        return IsCircle ? DistanceToCircle(from, along) : DistanceToBox(from, along);
    }

    private float DistanceToCore(Vector2 point) =>
        Vector2.Max(Vector2.Abs(ToLocal(point)) - HalfSize, Vector2.Zero).Length();

    /// <summary>How far the outline reaches from its centre along a unit direction.</summary>
    public float ReachAlong(Vector2 axis) => Radius + Vector2.Dot(Vector2.Abs(axis.Rotated(-Degrees)), HalfSize);

    private bool HasSideFacingAway(Shape other)
    {
        var gap = Vector2.Abs(ToLocal(other.Center)) - HalfSize;
        return gap.X > other.ReachAlong(Vector2.UnitX.Rotated(Degrees))
            || gap.Y > other.ReachAlong(Vector2.UnitY.Rotated(Degrees));
    }

    private float? DistanceToCircle(Vector2 from, Vector2 along)
    {
        var toNearest = -Vector2.Dot(from, along);
        var halfChordSquared = Radius * Radius - (from + along * toNearest).LengthSquared();
        return toNearest <= 0 || halfChordSquared < 0 ? null : toNearest - MathF.Sqrt(halfChordSquared);
    }

    private float? DistanceToBox(Vector2 from, Vector2 along)
    {
        var (enter, leave) = (0f, float.MaxValue);
        for (var axis = 0; axis < 2; axis++)
        {
            if (along[axis] == 0)
            {
                if (MathF.Abs(from[axis]) > HalfSize[axis])
                    return null;

                continue;
            }

            var side = MathF.CopySign(HalfSize[axis], along[axis]);
            enter = MathF.Max(enter, (-side - from[axis]) / along[axis]);
            leave = MathF.Min(leave, (side - from[axis]) / along[axis]);
        }

        return enter <= leave ? enter : null;
    }
}
