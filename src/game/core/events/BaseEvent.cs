namespace Mudpaw.Core;

/// <summary>
/// An event of the bus. Each is a small sealed record nested in the holder class of its area, with a static
/// <c>Call</c> that builds and raises it. Handlers are matched by its exact type.
/// </summary>
public abstract record BaseEvent
{
    protected static void InternalCall(BaseEvent e) => EventDispatcher.Instance.Call(e, isAsync: false);

    protected static void InternalCallAsync(BaseEvent e) => EventDispatcher.Instance.CallAsync(e);
}
