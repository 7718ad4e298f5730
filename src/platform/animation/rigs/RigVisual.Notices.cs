namespace Mudpaw.Platform;

// Notices arrive inside the call that caused them. Those that a listener causes wait until all listeners have heard
// the present one, so that everybody hears the same order. A listener added twice hears twice.
public sealed partial class RigVisual
{
    private readonly Queue<Notice> notices = [];
    private bool isDelivering;

    public event Action<RigEntry>? Started;

    /// <summary>The entry has left its track: replaced, followed by a queued one, or cleared.</summary>
    public event Action<RigEntry>? Ended;

    /// <summary>The entry has played through; a looping one says so after each lap, a replaced one never.</summary>
    public event Action<RigEntry>? Completed;

    /// <summary>The entry has passed one of its clip's named events.</summary>
    public event Action<RigEntry, string>? EventReached;

    private enum NoticeKind
    {
        Started,
        Ended,
        Completed,
        Event,
    }

    private static void Tell(Action<RigEntry>? listeners, RigEntry entry)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
            EngineLog.Guard(entry, listener);
    }

    private void DeliverNotices()
    {
        if (isDelivering)
            return;

        isDelivering = true;
        while (notices.TryDequeue(out var notice))
            Deliver(notice);

        isDelivering = false;
    }

    private void Deliver(Notice notice)
    {
        switch (notice.Kind)
        {
            case NoticeKind.Started:
                Tell(Started, notice.Entry);
                break;
            case NoticeKind.Ended:
                Tell(Ended, notice.Entry);
                break;
            case NoticeKind.Completed when !notice.Entry.IsCutOff:
                Tell(Completed, notice.Entry);
                break;
            case NoticeKind.Event when !notice.Entry.IsCutOff:
                foreach (var listener in Delegate.EnumerateInvocationList(EventReached))
                    EngineLog.Guard((listener, notice.Entry, notice.Name), static c => c.listener(c.Entry, c.Name));

                break;
        }
    }

    private readonly record struct Notice(NoticeKind Kind, RigEntry Entry, string Name = "");
}
