using nkast.Aether.Physics2D.Dynamics;
using SolverBody = nkast.Aether.Physics2D.Dynamics.Body;

namespace Mudpaw.Platform;

/// <summary>
/// The library's world, kept tiny: it holds the awake dynamic bodies and the solids within their reach, and does no
/// more than move the one against the other. Gravity, sleep, layers, zones and queries are our own.
/// </summary>
internal sealed class Solver
{
    /// <summary>Allows for a body being pushed further than its own speed would take it.</summary>
    private const float ExtraReach = 0.25f;

    private const int StepsToKeepObstacle = 60;

    private readonly SortedBroadPhase pairing = new();
    private readonly World world;
    private readonly SolverBody ground;
    private readonly Dictionary<Body, Mover> movers = [];
    private readonly Dictionary<Collider, Obstacle> obstacles = [];
    private readonly List<Collider> nearby = [];
    private long step;

    public Solver()
    {
        world = new World(pairing) { Gravity = Vector2.Zero.ToSolver() };
        ground = world.CreateBody();
        world.ContactManager.ContactFilter = ContactRules.MayMeet;
        world.ContactManager.PreSolve = ContactRules.Judge;
    }

    /// <summary>The pairs that the library works out at every step.</summary>
    public int ContactCount => world.ContactCount;

    /// <summary>How many fixtures the search for new pairs has looked at, all told.</summary>
    public long PairingLooked => pairing.Looked;

    public void Step(List<Body> awake, float seconds)
    {
        step++;
        RemoveOutdated();
        foreach (var body in awake)
        {
            if (body.IsSimulated)
                Admit(body, seconds);
        }

        if (movers.Count == 0)
            return;

        foreach (var obstacle in obstacles.Values)
            obstacle.Follow();

        world.Step(seconds);
        foreach (var mover in movers.Values)
            mover.AfterStep();
    }

    private void RemoveOutdated()
    {
        foreach (var mover in movers.Values)
        {
            if (mover.IsOutOfDate && movers.Remove(mover.Body))
                mover.Remove();
        }

        foreach (var obstacle in obstacles.Values)
        {
            var isUnneeded = step - obstacle.LastNeededStep > StepsToKeepObstacle;
            if ((isUnneeded || obstacle.IsOutOfDate) && obstacles.Remove(obstacle.Collider))
                obstacle.Remove();
        }
    }

    private void Admit(Body body, float seconds)
    {
        if (!movers.TryGetValue(body, out var mover))
            movers[body] = mover = new Mover(world, ground, body);

        mover.BeforeStep();
        var reach = body.Velocity.Length() * seconds + ExtraReach;
        foreach (var collider in body.Colliders)
        {
            if (!collider.IsZone)
                AdmitObstacles(collider, reach);
        }
    }

    private void AdmitObstacles(Collider moving, float reach)
    {
        var meetable = ColliderFilter.MeetableBy(moving, solids: true, zones: false);
        foreach (var solid in ColliderIndex.Find(moving.Shape.Bounds.Grown(reach), meetable, nearby))
        {
            if (solid.IsZone || solid.IsSimulated || !solid.CanMeet(moving))
                continue;

            if (!obstacles.TryGetValue(solid, out var obstacle))
                obstacles[solid] = obstacle = new Obstacle(world, solid);

            obstacle.LastNeededStep = step;
        }
    }
}
