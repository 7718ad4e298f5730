namespace Mudpaw.Core;

public enum ObserverType
{
    None,
    NonBehaviour,
    ComponentBound,
}

/// <summary>A listener, and the component whose life it shares, if any.</summary>
internal sealed record MessageHandlerData(Delegate Callback, Component? Receiver = null, bool OnlyIfEnabled = false)
{
    public ObserverType ObserverType => Receiver is null ? ObserverType.NonBehaviour : ObserverType.ComponentBound;

    public bool IsDead => ObserverType == ObserverType.ComponentBound && !Receiver.Exists();

    public bool IsListening => !IsDead && (!OnlyIfEnabled || Receiver is { Object.IsActiveInScene: true });
}

/// <summary>The listeners of an observable. They may come and go while they are being called.</summary>
internal sealed class ObserverList
{
    private readonly List<MessageHandlerData> listeners = [];

    public void Add(MessageHandlerData listener) => listeners.Add(listener);

    public void Remove(Delegate callback) => listeners.RemoveAll(listener => listener.Callback == callback);

    public void RemoveAllOf(Component receiver) => listeners.RemoveAll(listener => listener.Receiver == receiver);

    public void Clear() => listeners.Clear();

    /// <summary>The callbacks that are due, the newest first.</summary>
    public IEnumerable<Delegate> Due()
    {
        listeners.RemoveAll(listener => listener.IsDead);
        return Enumerable.Reverse(listeners)
            .Where(listener => listener.IsListening && listeners.Contains(listener))
            .Select(listener => listener.Callback);
    }
}
