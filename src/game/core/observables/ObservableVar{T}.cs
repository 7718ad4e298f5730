namespace Mudpaw.Core;

/// <summary>
/// A value that tells its listeners when it changes. With <c>emitValue</c>, a new one is told at once.
/// </summary>
/// <param name="initial">The value to begin with.</param>
/// <param name="skipEqualityCheck">Every assignment counts as a change.</param>
public sealed class ObservableVar<T>(T initial, bool skipEqualityCheck)
{
    private readonly ObserverList listeners = new();

    public ObservableVar(bool skipEqualityCheck = false)
        : this(default!, skipEqualityCheck)
    {
        if (typeof(T) == typeof(bool))
            throw new ArgumentException("Possible misunderstanding, use constructor with two arguments");
    }

    public T Value
    {
        get;
        set
        {
            var old = field;
            field = value;
            if (!skipEqualityCheck && EqualityComparer<T>.Default.Equals(old, value))
                return;

            foreach (var callback in listeners.Due())
                Tell(callback, old, value);
        }
    } = initial;

    public void OnNext(T value) => Value = value;

    public void AddListener(Action<T> act, bool emitValue = false) => Add(new(act), emitValue);

    public void AddListener(Component receiver, Action<T> act, bool emitValue = false, bool onlyIfEnabled = false) =>
        Add(new(act, receiver, onlyIfEnabled), emitValue);

    /// <summary>Adds a listener that is given the old value and the new.</summary>
    public void AddListener(Component receiver, Action<T, T> act, bool emitValue = false, bool onlyIfEnabled = false) =>
        Add(new(act, receiver, onlyIfEnabled), emitValue);

    public void RemoveListener(Action<T> act) => listeners.Remove(act);

    public void RemoveListener(Action<T, T> act) => listeners.Remove(act);

    public void RemoveAllListeners() => listeners.Clear();

    public void RemoveAllListeners(Component receiver) => listeners.RemoveAllOf(receiver);

    private static void Tell(Delegate callback, T old, T value)
    {
        if (callback is Action<T, T> withOld)
            withOld(old, value);
        else
            ((Action<T>)callback)(value);
    }

    private void Add(MessageHandlerData listener, bool emitValue)
    {
        listeners.Add(listener);
        if (emitValue)
            Tell(listener.Callback, Value, Value);
    }
}
