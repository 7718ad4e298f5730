/*
 * Copies a body's position and motion to its twin in the solver before a step, and the result back
 * after it. The constructor builds the twin from the body's solids, mass and locks. BeforeStep and
 * AfterStep then go around each solver step and share the pose, which is where the body stood when
 * the two last agreed. Once IsOutOfDate is true the twin no longer fits, and Remove takes it out
 * of the world.
 */
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Joints;
using SolverBody = nkast.Aether.Physics2D.Dynamics.Body;

namespace Mudpaw.Platform;

/// <summary>Stands in the solver for a dynamic body while that is awake.</summary>
internal sealed class Mover
{
    /// <summary>A contact leaves tiny speeds behind, where the game's rules look for exactly 0.</summary>
    private const float Residue = 1e-3f;

    private readonly World world;
    private readonly Body body;
    private readonly SolverBody twin;
    private readonly List<(Collider Collider, Shape Outline, ColliderKind Kind)> solids = [];
    private readonly (AxisLocks Locks, float Mass) builtWith;
    private (Vector2 Position, float Degrees) pose;

    public Mover(World world, SolverBody ground, Body body)
    {
        this.world = world;
        this.body = body;
        builtWith = (body.Locks, body.Mass);
        pose = PoseOfObject;
        twin = world.CreateBody(pose.Position.ToSolver(), float.DegreesToRadians(pose.Degrees), BodyType.Dynamic);
        // Otherwise the solver could put the twin to sleep by its own rules while the body counts
        // as awake.
        twin.SleepingAllowed = false;
        twin.FixedRotation = body.Locks != AxisLocks.None;
        AttachSolids();
        if (IsOnRail)
            world.Add(new PrismaticJoint(ground, twin, twin.Position, body.Freedom.ToSolver(), true));
    }

    public Body Body => body;

    /// <summary>
    /// A rail is anchored where the twin was built, so a body on one needs a new twin when moved
    /// from outside. A free body is just placed again by BeforeStep.
    /// </summary>
    public bool IsOutOfDate =>
        !body.IsSimulated
        || builtWith != (body.Locks, body.Mass)
        || (IsOnRail && pose != PoseOfObject)
        || !HasSameSolids();

    /// <summary>Its vertical part is a little more than one step of gravity.</summary>
    private static Vector2 RunningSpeed => new(3.1f, 0.2f);

    private bool IsOnRail => body.Freedom != Vector2.One;

    private (Vector2, float) PoseOfObject => (body.Position, body.Object.Rotation);

    public void BeforeStep()
    {
        if (pose != PoseOfObject)
        {
            pose = PoseOfObject;
            twin.Place(pose.Position, pose.Degrees);
        }

        twin.SetMotion(body.Velocity, body.Spin);

        // Sweeping a body's path allocates, and one that only runs along the ground is too slow to pass through a wall.
        twin.IsBullet = MathF.Abs(body.Velocity.X) > RunningSpeed.X || MathF.Abs(body.Velocity.Y) > RunningSpeed.Y;
    }

    public void AfterStep()
    {
        var velocity = twin.LinearVelocity.FromSolver() * body.Freedom;
        // The residue is judged in radians, before the conversion: 0.0005 becomes exactly 0, while
        // 0.002 stays.
        var spin = float.RadiansToDegrees(WithoutResidue(twin.AngularVelocity));
        body.TakeMotion(new Vector2(WithoutResidue(velocity.X), WithoutResidue(velocity.Y)), spin);

        // A locked axis keeps its old coordinate, whatever the solver's drift: with Freedom (1,
        // 0), pose (5, 2) and the twin at (5.1, 2.01), the body goes to (5.1, 2).
        body.Position = twin.Position.FromSolver() * body.Freedom + pose.Position * (Vector2.One - body.Freedom);
        if (!twin.FixedRotation)
            body.Object.Rotation = float.RadiansToDegrees(twin.Rotation);

        // Read back from the body, so that the exact comparisons with it find only later moves.
        pose = PoseOfObject;
    }

    public void Remove() => world.Remove(twin);

    private static float WithoutResidue(float speed) => MathF.Abs(speed) < Residue ? 0 : speed;

    private void AttachSolids()
    {
        foreach (var collider in body.Colliders.Where(collider => !collider.IsZone))
        {
            solids.Add((collider, OutlineOf(collider), ColliderKind.Of(collider)));
            twin.Attach(collider, OutlineOf(collider));
        }

        // One density for all solids shares the mass out by area. This takes twin.Mass as the mass
        // at density 1: 3 there and a body of mass 6 give 2.
        var density = body.Mass / twin.Mass;
        foreach (var fixture in twin.FixtureList)
            fixture.Shape.Density = density;

        twin.ResetMassData();
    }

    /// <summary>
    /// Compares in order, so the same solids in another order also call for a new twin.
    /// </summary>
    private bool HasSameSolids()
    {
        var count = 0;
        foreach (var collider in body.Colliders)
        {
            if (collider.IsZone)
                continue;

            if (count == solids.Count || solids[count].Collider != collider)
                return false;

            // One of another kind by now is filed elsewhere by the solver's search for pairs.
            var (_, outline, kind) = solids[count++];
            if (!outline.IsLike(OutlineOf(collider)) || kind != ColliderKind.Of(collider))
                return false;
        }

        return count == solids.Count;
    }

    /// <summary>
    /// Seen from the body, an outline stays the same while the body moves or turns.
    /// </summary>
    private Shape OutlineOf(Collider collider) => collider.Shape.RelativeTo(body.Position, body.Object.Rotation);
}
