namespace Mudpaw.Platform;

/// <summary>A callback that waits for a moment of game time. It is dropped when its owner is destroyed.</summary>
public sealed class DelayedCall
{
    private readonly IDestroyable owner;
    private readonly Action callback;
    private readonly double deadline;
    private bool isOver;

    internal DelayedCall(IDestroyable owner, float seconds, Action callback)
    {
        this.owner = owner;
        this.callback = callback;
        deadline = Clock.Seconds + seconds;
    }

    public bool IsPending => !isOver && !owner.IsDestroyed;

    public void Cancel() => isOver = true;

    internal bool Matches(IDestroyable asker, Action? method) =>
        owner == asker && (method is null || method == callback);

    internal void FireIfDue()
    {
        if (!IsPending || Clock.Seconds + Clock.Tolerance < deadline)
            return;

        isOver = true;
        EngineLog.Guard(callback);
    }
}
