/*
 * Counts the overlapping pairs of colliders in each visit and turns the changes into enter, stay
 * and exit calls. Recheck only queues a collider. Settle empties the queue, for each collider
 * undoing the pairs that no longer hold before it looks for new ones, and passes visits on through
 * Leaving and Entering. Report then tells the listeners, so it must follow Settle in a step.
 */
namespace Mudpaw.Platform;

/// <summary>Works out after each step who is in which zone, looking only at the colliders that have changed.</summary>
internal static class Zones
{
    private static readonly Dictionary<(long, long), Visit> Visits = [];
    private static readonly Queue<Collider> Changed = [];
    private static readonly List<Collider> Nearby = [];
    private static readonly List<Visit> Entering = [];
    private static readonly List<Visit> Leaving = [];
    private static readonly List<Visit> Staying = [];

    public static void Recheck(Collider collider)
    {
        // The flag keeps a collider in the queue only once, however often it changes before the
        // next Settle.
        if (collider.AwaitsZoneCheck)
            return;

        collider.AwaitsZoneCheck = true;
        Changed.Enqueue(collider);
    }

    public static void Settle()
    {
        ColliderIndex.Refresh();
        while (Changed.TryDequeue(out var collider))
        {
            collider.AwaitsZoneCheck = false;
            DropOldOverlaps(collider);
            AddNewOverlaps(collider);
        }
    }

    public static void Report()
    {
        // A visit whose collider was swapped for another has overlaps again by now, and simply goes on.
        foreach (var visit in Leaving)
        {
            // A visit that lost two pairs is listed twice, but only the first pass finds its key,
            // so its exit is told once. One that never entered ends silently.
            if (visit.Overlaps > 0 || !Visits.Remove(visit.Key) || !visit.HasEntered)
                continue;

            Staying.Remove(visit);
            visit.Tell(static (listener, other) => listener.OnZoneExit(other));
        }

        Leaving.Clear();
        // Comes before Entering, so that a visit gets no stay in the step of its enter.
        foreach (var visit in Staying)
        {
            if (visit.Sides is { First.Object.IsActiveInScene: true, Second.Object.IsActiveInScene: true })
                visit.Tell(static (listener, other) => listener.OnZoneStay(other));
        }

        foreach (var visit in Entering)
            Enter(visit);

        // A visit that still overlaps but had a side that was not live waits here for the next
        // Report.
        Entering.RemoveAll(static visit => visit.HasEntered || visit.Overlaps == 0);
    }

    private static void Enter(Visit visit)
    {
        // An earlier listener of this step may have switched a side off: a bullet hits only one thing.
        if (visit is not { Overlaps: > 0, Sides: { First.IsLive: true, Second.IsLive: true } })
            return;

        visit.HasEntered = true;
        if (visit.IsHeardEachStep)
            Staying.Add(visit);

        visit.Tell(static (listener, other) => listener.OnZoneEnter(other));
    }

    private static void DropOldOverlaps(Collider collider)
    {
        // Runs backwards, since RemoveAt shifts the entries behind it.
        for (var i = (collider.Visits?.Count ?? 0) - 1; i >= 0; i--)
        {
            var (other, visit) = collider.Visits![i];
            // The key depends on the body and on being a zone, so a pair that still overlaps may
            // belong to another visit by now.
            if (AreVisiting(collider, other) && visit.Key == Visit.KeyOf(collider, other))
                continue;

            collider.Visits.RemoveAt(i);
            other.Visits!.Remove((collider, visit));
            visit.Overlaps--;
            Leaving.Add(visit);
        }
    }

    private static void AddNewOverlaps(Collider collider)
    {
        if (collider.FiledBounds is not { } bounds)
            return;

        var meetable = ColliderFilter.MeetableBy(collider, solids: collider.IsZone, zones: true);
        foreach (var other in ColliderIndex.Find(bounds, meetable, Nearby))
        {
            if (AreVisiting(collider, other))
                Join(collider, other);
        }
    }

    private static void Join(Collider collider, Collider other)
    {
        var key = Visit.KeyOf(collider, other);
        if (!Visits.TryGetValue(key, out var visit))
            Entering.Add(Visits[key] = visit = new Visit(key));

        // When both sides were queued, the second finds the pair already filed. Counting it again
        // would keep Overlaps above 0 after they part.
        if (collider.Visits?.Contains((other, visit)) == true)
            return;

        (collider.Visits ??= []).Add((other, visit));
        (other.Visits ??= []).Add((collider, visit));
        visit.Overlaps++;
        if (!visit.HasEntered)
            visit.Sides = collider.IsZone ? (collider, other) : (other, collider);
    }

    private static bool AreVisiting(Collider first, Collider second) =>
        (first.IsZone || second.IsZone)
        && first.IsLive
        && second.IsLive
        && first.CanMeet(second)
        && first.Shape.Overlaps(second.Shape);
}
