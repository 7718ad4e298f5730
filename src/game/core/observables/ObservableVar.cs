/*
 * Passes a signal on to the listeners kept in ObserverList, which drops those whose component is
 * gone.
 */
namespace Mudpaw.Core;

/// <summary>A signal with listeners. With <c>emitValue</c>, a new listener is called at once.</summary>
public sealed class ObservableVar
{
    private readonly ObserverList listeners = new();

    public void AddListener(Action act, bool emitValue = false) => AddListener(null, act, emitValue);

    public void AddListener(Component? receiver, Action act, bool emitValue = false)
    {
        // Added before the first call, so a callback that removes itself there stays removed.
        listeners.Add(new MessageHandlerData(act, receiver));
        if (emitValue)
            act();
    }

    public void RemoveListener(Action act) => listeners.Remove(act);

    public void RemoveAllListeners(Component receiver) => listeners.RemoveAllOf(receiver);

    public void Invoke()
    {
        // A listener removed by an earlier callback is skipped; one added meanwhile waits for the
        // next Invoke.
        foreach (var callback in listeners.Due())
            ((Action)callback)();
    }
}
