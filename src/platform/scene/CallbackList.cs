/*
 * Keeps the components for one callback and calls them in the order they joined. Each run first
 * drops the disabled and paused ones and clears their Listed bit, without which they could not be
 * added again.
 */
namespace Mudpaw.Platform;

/// <summary>The components that want one kind of callback, in the order they were enabled or resumed.</summary>
internal sealed class CallbackList(CallbackKinds kind, Action<Component> callback)
{
    private readonly List<Component> members = [];

    public void AddIfAmong(CallbackKinds wanted, Component component)
    {
        if ((wanted & kind) == 0)
            return;

        component.Listed |= kind;
        members.Add(component);
    }

    public void Run()
    {
        DropDisabled();
        // The count is taken beforehand, so a component added by a callback waits for the next
        // run.
        for (int i = 0, count = members.Count; i < count; i++)
        {
            if (members[i].IsTicking)
                EngineLog.Guard(members[i], callback);
        }
    }

    private void DropDisabled()
    {
        var kept = 0;
        for (var i = 0; i < members.Count; i++)
        {
            if (members[i] is { IsLive: true, CallbacksPaused: false })
                members[kept++] = members[i];
            else
                members[i].Listed &= ~kind;
        }

        members.RemoveRange(kept, members.Count - kept);
    }
}
