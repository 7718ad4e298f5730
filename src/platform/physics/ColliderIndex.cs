namespace Mudpaw.Platform;

/// <summary>Knows where every collider is. Only those that change cost anything.</summary>
internal static class ColliderIndex
{
    /// <summary>Solids at rest lie a little apart; within this distance they count as neighbours.</summary>
    public const float TouchingGap = 0.05f;

    private static readonly ColliderGrid Grid = new();
    private static readonly Queue<Collider> Changed = [];
    private static readonly List<Collider> Neighbours = [];
    private static long serials;

    public static long NextSerial() => ++serials;

    public static void Requeue(Collider collider)
    {
        if (collider.IsQueued)
            return;

        collider.IsQueued = true;
        Changed.Enqueue(collider);
    }

    /// <summary>Catches up with everything that has been made, moved, resized or switched.</summary>
    public static void Refresh()
    {
        while (Changed.TryDequeue(out var collider))
        {
            collider.IsQueued = false;
            collider.CatchUp();
            DisturbNeighbours(collider);
            Grid.Place(collider, collider.IsLive ? collider.Shape.Bounds : null);
            DisturbNeighbours(collider);
            Zones.Recheck(collider);
            Contacts.Recheck(collider);
        }
    }

    /// <summary>How many colliders the searches have looked at, all told: the measure of what finding them costs.</summary>
    public static long Looked => Grid.Looked;

    /// <summary>Fills a list with the colliders that a filter admits and whose bounds overlap an area, as they are now.</summary>
    public static List<Collider> Find(Rect area, ColliderFilter filter, List<Collider> found)
    {
        Refresh();
        return Grid.Find(area, filter, found);
    }

    // Simulated bodies are left out: they wake others through their contacts, and only while they really move. Bodies
    // that pass through this collider are left alone, as nothing that it does can move them.
    private static void DisturbNeighbours(Collider collider)
    {
        if (collider.IsZone || collider.IsSimulated || collider.FiledBounds is not { } bounds)
            return;

        collider.Body?.Disturb();
        var meetable = ColliderFilter.MeetableBy(collider, solids: true, zones: false);
        foreach (var other in Grid.Find(bounds.Grown(TouchingGap), meetable, Neighbours))
        {
            if (!other.IsZone && other.CanMeet(collider) && other.Body is { Kind: BodyKind.Dynamic } body)
                body.Disturb();
        }
    }
}
