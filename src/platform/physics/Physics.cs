namespace Mudpaw.Platform;

/// <summary>The rules of the physical world: gravity, and what meets what.</summary>
public static partial class Physics
{
    public const int AllLayers = ~0;

    private const int LayerCount = 32;

    /// <summary>For each layer, the mask of those that it passes through.</summary>
    private static int[] passedLayers = new int[LayerCount];

    public static Vector2 Gravity { get; } = new(0, -9.81f);

    /// <summary>How many touches the last step looked at: those of moving bodies, and of what changed near them.</summary>
    public static int TouchesLastExamined => Contacts.LastExamined;

    /// <summary>The mask with a bit for each of the given layers.</summary>
    public static int Mask(params ReadOnlySpan<int> layers)
    {
        var mask = 0;
        foreach (var layer in layers)
            mask |= 1 << layer;

        return mask;
    }

    /// <summary>Sets the layer matrix, at start-up: these pairs meet, and no others. Until then, all do.</summary>
    public static void MeetOnly(params ReadOnlySpan<(int First, int Second)> pairs)
    {
        passedLayers = [.. Enumerable.Repeat(AllLayers, LayerCount)];
        foreach (var (first, second) in pairs)
        {
            passedLayers[first] &= ~Mask(second);
            passedLayers[second] &= ~Mask(first);
        }
    }

    /// <summary>How many pairs of colliders the solver works out at each step: the measure of what a step costs.</summary>
    public static int SolverContacts => Simulation.ContactCount;

    /// <summary>
    /// How many colliders the searches for nearby ones, ours and the solver's for new pairs, have looked at since the
    /// start: what those searches cost.
    /// </summary>
    public static long CollidersLookedAt => ColliderIndex.Looked + Simulation.PairingLooked;

    internal static bool DoLayersMeet(int first, int second) => (passedLayers[first] & (1 << second)) == 0;

    /// <summary>Moves everything by one step. Listeners are called only after all has been worked out.</summary>
    internal static void Step()
    {
        Simulation.Step(Clock.PhysicsStep);
        Contacts.Settle();
        Zones.Settle();
        Zones.Report();
        Contacts.Report();
    }
}
