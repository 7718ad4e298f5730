namespace Mudpaw.Platform;

/// <summary>Remembers which solids touch from step to step, and reports the changes once the solver is done.</summary>
internal static class Contacts
{
    private static readonly Dictionary<(long, long), Touch> ByPair = [];
    private static readonly List<Touch> Touches = [];
    private static readonly List<Contact> Ended = [];

    public static void Note(Contact contact)
    {
        var pair = PairOf(contact);
        if (!ByPair.TryGetValue(pair, out var touch))
            Touches.Add(ByPair[pair] = touch = new Touch());

        touch.Contact = contact;
        touch.IsFresh = true;
    }

    /// <summary>Finds the contacts that have ended, and wakes whoever was hit or has lost its support.</summary>
    public static void Settle()
    {
        Touches.RemoveAll(static touch => EndIfOver(touch));
        foreach (var touch in Touches)
        {
            if (!touch.IsFresh)
                continue;

            WakeIfHit(touch.Contact);
            WakeIfHit(touch.Contact.Reversed);
        }
    }

    public static void Report()
    {
        foreach (var contact in Ended)
            TellBoth(contact, static (listener, news) => listener.OnContactEnd(news));

        Ended.Clear();
        foreach (var touch in Touches)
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

    private static bool EndIfOver(Touch touch)
    {
        if (touch.IsFresh)
            return false;

        var (own, other, _, _) = touch.Contact;
        if (!own.IsLive || !other.IsLive)
            (own.IsLive ? own : other.IsLive ? other : null)?.Body?.Wake();
        else if (!own.IsSimulated && !other.IsSimulated && (IsDynamic(own) || IsDynamic(other)))
            return false;

        ByPair.Remove(PairOf(touch.Contact));
        if (touch.HasBegun)
            Ended.Add(touch.Contact);

        return true;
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

    private sealed class Touch
    {
        public Contact Contact { get; set; }

        /// <summary>The solver has met it in the current step.</summary>
        public bool IsFresh { get; set; }

        public bool HasBegun { get; set; }
    }
}
