namespace Mudpaw.Platform;

/// <summary>Moves the bodies that are awake. The rest of the world takes no part in a step.</summary>
internal static class Simulation
{
    private static readonly List<Body> Awake = [];
    private static readonly Solver Solver = new();

    /// <summary>The bodies that are awake, or were at the start of the step.</summary>
    public static List<Body> Listed => Awake;

    public static int ContactCount => Solver.ContactCount;

    public static long PairingLooked => Solver.PairingLooked;

    public static void Enlist(Body body)
    {
        if (body.IsListed)
            return;

        body.IsListed = true;
        Awake.Add(body);
    }

    public static void Step(float seconds)
    {
        ColliderIndex.Refresh();
        Awake.RemoveAll(static body => !StaysListed(body));
        foreach (var body in Awake)
            body.Accelerate(seconds);

        Solver.Step(Awake, seconds);
        foreach (var body in Awake)
        {
            if (body.Kind != BodyKind.Kinematic)
                continue;

            if (body.Velocity != Vector2.Zero)
                body.Position += body.Velocity * seconds;

            body.Object.LocalRotation += body.Spin * seconds;
        }
    }

    private static bool StaysListed(Body body)
    {
        body.DozeIfStill();
        body.IsListed = body is { IsLive: true, IsAsleep: false };
        return body.IsListed;
    }
}
