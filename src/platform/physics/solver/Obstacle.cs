using nkast.Aether.Physics2D.Dynamics;
using SolverBody = nkast.Aether.Physics2D.Dynamics.Body;

namespace Mudpaw.Platform;

/// <summary>Stands in the solver for a solid that gives way to nothing, while a simulated body is near it.</summary>
internal sealed class Obstacle
{
    private readonly World world;
    private readonly SolverBody twin;
    private readonly Shape outline;
    private readonly ColliderKind kind;
    private Shape? placedAs;

    public Obstacle(World world, Collider collider)
    {
        this.world = world;
        Collider = collider;
        outline = OutlineOf(collider);
        kind = ColliderKind.Of(collider);
        twin = world.CreateBody(collider.Shape.Center.ToSolver());

        // Whether a path is swept is then up to the body that moves.
        twin.IgnoreCCD = true;
        twin.Attach(collider, outline);
    }

    public Collider Collider { get; }

    public long LastNeededStep { get; set; }

    /// <summary>A collider of another kind by now is filed elsewhere by the solver's search for pairs.</summary>
    public bool IsOutOfDate =>
        Collider is not { IsLive: true, IsZone: false, IsSimulated: false }
        || !outline.IsLike(OutlineOf(Collider))
        || ColliderKind.Of(Collider) != kind;

    /// <summary>Takes the collider's place and, from a kinematic body, the speed that pushes and carries.</summary>
    public void Follow()
    {
        var carrier = Collider.Body is { Kind: BodyKind.Kinematic } body ? body : null;
        twin.BodyType = carrier is null ? BodyType.Static : BodyType.Kinematic;
        if (placedAs != Collider.Shape)
            twin.Place(Collider.Shape.Center, Collider.Shape.Degrees);

        placedAs = carrier is null ? Collider.Shape : null;
        if (carrier is not null)
            twin.SetMotion(carrier.Velocity, carrier.Spin);
    }

    public void Remove() => world.Remove(twin);

    private static Shape OutlineOf(Collider collider) => collider.Shape with { Center = Vector2.Zero, Degrees = 0 };
}
