namespace Mudpaw.Platform;

/// <summary>
/// Remembers which solids touch from step to step, and reports the changes once the solver is done. A touch between
/// sides that both lie still is put aside, so that a step costs the same however many stones rest in the ground.
/// </summary>
internal static class Contacts
{
    private static readonly Dictionary<(long, long), Touch> ByPair = [];
    private static readonly List<Touch> Active = [];

    /// <summary>Touches brought back from rest, perhaps while a listener is told of the others.</summary>
    private static readonly List<Touch> Roused = [];
    private static readonly List<Contact> Ended = [];
    private static readonly Stack<List<Touch>> SpareLists = [];

    /// <summary>How many touches the last <see cref="Settle"/> looked at.</summary>
    internal static int LastExamined { get; private set; }

    public static void Note(Contact contact)
    {
        var pair = PairOf(contact);
        if (!ByPair.TryGetValue(pair, out var touch))
            Active.Add(ByPair[pair] = touch = new Touch());
        else if (touch.IsResting)
            Rouse(touch);

        touch.Contact = contact;
        touch.IsFresh = true;
    }

    /// <summary>Brings back the resting touches of a collider that has changed, to be looked at in the next step.</summary>
    public static void Recheck(Collider collider)
    {
        while (collider.RestingTouches is [.., var touch])
            Rouse(touch);
    }

    /// <summary>Finds the contacts that have ended, and wakes whoever was hit or has lost its support.</summary>
    public static void Settle()
    {
        foreach (var body in Simulation.Listed)
        {
            foreach (var collider in body.Colliders)
                Recheck(collider);
        }

        Active.AddRange(Roused);
        Roused.Clear();
        LastExamined = Active.Count;
        Active.RemoveAll(static touch => EndIfOver(touch));
        foreach (var touch in Active)
        {
            WakeIfHit(touch.Contact);
            WakeIfHit(touch.Contact.Reversed);
        }
    }

    public static void Report()
    {
        foreach (var contact in Ended)
            TellBoth(contact, static (listener, news) => listener.OnContactEnd(news));

        Ended.Clear();
        foreach (var touch in Active)
        {
            var isDue = touch is { IsFresh: true, Contact: { Own.IsLive: true, Other.IsLive: true } };
            touch.IsFresh = false;
            if (!isDue)
                continue;

            if (touch.HasBegun)
                TellBoth(touch.Contact, static (listener, news) => listener.OnContactStay(news));
            else
                TellBoth(touch.Contact, static (listener, news) => listener.OnContactBegin(news));

            touch.HasBegun = true;
        }
    }

    /// <summary>Whether the touch leaves the active list, because it has ended or has come to rest.</summary>
    private static bool EndIfOver(Touch touch)
    {
        if (touch.IsFresh)
            return false;

        var (own, other, _, _) = touch.Contact;
        if (!own.IsLive || !other.IsLive)
        {
            (own.IsLive ? own : other.IsLive ? other : null)?.Body?.Wake();
        }
        else if (!own.IsSimulated && !other.IsSimulated && (IsDynamic(own) || IsDynamic(other)))
        {
            PutToRest(touch);
            return true;
        }

        ByPair.Remove(PairOf(touch.Contact));
        if (touch.HasBegun)
            Ended.Add(touch.Contact);

        return true;
    }

    private static void PutToRest(Touch touch)
    {
        touch.IsResting = true;
        touch.Slots = (File(touch, touch.Contact.Own), File(touch, touch.Contact.Other));
    }

    private static int File(Touch touch, Collider side)
    {
        var list = side.RestingTouches ??= SpareLists.TryPop(out var spare) ? spare : [];
        list.Add(touch);
        return list.Count - 1;
    }

    private static void Rouse(Touch touch)
    {
        touch.IsResting = false;
        Roused.Add(touch);
        Unfile(touch.Contact.Own, touch.Slots.Own);
        Unfile(touch.Contact.Other, touch.Slots.Other);
    }

    // The last touch fills the gap: a cell that a heap of finds rests on lets each go at the same cost.
    private static void Unfile(Collider side, int slot)
    {
        if (side.RestingTouches is not { } list)
            return;

        var last = list[^1];
        list[slot] = last;
        list.RemoveAt(list.Count - 1);
        if (slot < list.Count)
            last.Slots = last.Contact.Own == side ? last.Slots with { Own = slot } : last.Slots with { Other = slot };

        if (list.Count > 0)
            return;

        // A collider that is gone keeps no list alive.
        side.RestingTouches = null;
        SpareLists.Push(list);
    }

    private static void WakeIfHit(Contact contact)
    {
        if (IsDynamic(contact.Own) && contact.Other.Body is { IsSimulated: true, WasMoving: true })
            contact.Own.Body!.Wake();
    }

    private static bool IsDynamic(Collider collider) => collider.Body is { Kind: BodyKind.Dynamic };

    private static (long, long) PairOf(Contact contact) =>
        (Math.Min(contact.Own.Serial, contact.Other.Serial), Math.Max(contact.Own.Serial, contact.Other.Serial));

    private static void TellBoth(Contact contact, Action<IContactListener, Contact> notice)
    {
        Tell(contact, notice);
        Tell(contact.Reversed, notice);
    }

    private static void Tell(Contact contact, Action<IContactListener, Contact> notice)
    {
        Listeners.Tell(contact.Own.Object, contact, notice);
        if (contact.Own.Body is { } body && body.Object != contact.Own.Object)
            Listeners.Tell(body.Object, contact, notice);
    }
}
