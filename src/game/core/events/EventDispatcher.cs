using System.Reflection;

namespace Mudpaw.Core;

/// <summary>The event bus. There is one for the whole run, made when it is first needed.</summary>
public sealed class EventDispatcher : Component
{
    private static EventDispatcher? _instance;

    private readonly Dictionary<Type, List<MessageHandlerData>> handlerHash = [];
    private Queue<BaseEvent> asyncEventsQueue = [];
    private double lastAsyncQueuePopulate;

    public static EventDispatcher Instance => _instance.OrNull() ?? (_instance = Create());

    /// <summary>No bus exists. Code that only unsubscribes tests this, so as not to make one.</summary>
    public static bool IsGone => !_instance.Exists();

    /// <summary>Logs every delivery.</summary>
    public bool LoggerEnabled { get; set; }

    /// <summary>How many handlers are registered, over all events.</summary>
    public int HandlerCount => handlerHash.Values.Sum(handlers => handlers.Count);

    /// <summary>Appends a handler. One that is registered twice is called twice.</summary>
    public void RegisterMessageHandler(Type eventType, bool onlyIfEnabled, object container, MethodInfo method)
    {
        if (!handlerHash.TryGetValue(eventType, out var handlers))
            handlerHash[eventType] = handlers = [];

        handlers.Add(new MessageHandlerData(container, method, onlyIfEnabled));
    }

    public void UnregisterMessageHandler(Type eventType, object container, MethodInfo method) =>
        handlerHash.GetValueOrDefault(eventType)
            ?.RemoveAll(entry => entry.Container == container && entry.Method == method);

    /// <summary>Delivers an event now, also to handlers that are registered on the way.</summary>
    public void Call(BaseEvent e, bool isAsync)
    {
        if (!handlerHash.TryGetValue(e.GetType(), out var handlers))
            return;

        for (var i = 0; i < handlers.Count; i++)
        {
            if (handlers[i].IsListening)
                Deliver(e, handlers[i], isAsync);
        }

        handlers.RemoveAll(static entry => entry.IsDead);
    }

    /// <summary>Queues an event for the end of the frame.</summary>
    public void CallAsync(BaseEvent? e)
    {
        if (e is null)
            return;

        lastAsyncQueuePopulate = Clock.Seconds;
        asyncEventsQueue.Enqueue(e);
    }

    protected override void OnLateFrame()
    {
        if (asyncEventsQueue.Count == 0)
            return;

        var due = asyncEventsQueue;
        asyncEventsQueue = [];
        Run(DeliverQueued(due));
    }

    private static EventDispatcher Create()
    {
        var dispatcher = Stage.Spawn(new SceneObject("!ExEventDispatcher")).Add(new EventDispatcher());
        Stage.Keep(dispatcher.Object);
        return dispatcher;
    }

    private IEnumerator<Wait> DeliverQueued(Queue<BaseEvent> events)
    {
        if (lastAsyncQueuePopulate == Clock.Seconds)
            yield return Wait.EndOfFrame;

        foreach (var e in events)
            Call(e, isAsync: true);
    }

    private void Deliver(BaseEvent e, MessageHandlerData handler, bool isAsync)
    {
        if (LoggerEnabled)
            EngineLog.Info($"Event {e.GetType().Name} Fired to {handler.Container} async: {isAsync}");

        try
        {
            handler.Invoke(e);
        }
        catch (Exception error)
        {
            EngineLog.Error($"Exception while performing Event :{e.GetType().Name} async: {isAsync}");
            EngineLog.Exception(error);
        }
    }

    private sealed record MessageHandlerData(object Container, MethodInfo Method, bool OnlyIfEnabled)
    {
        private readonly MethodInvoker invoker = MethodInvoker.Create(Method);
        private readonly bool takesEvent = Method.GetParameters().Length > 0;

        public bool IsDead => Container is Component { IsDestroyed: true };

        public bool IsListening => !IsDead && !(OnlyIfEnabled && Container is Component { Object.Active: false });

        public void Invoke(BaseEvent e) => _ = takesEvent ? invoker.Invoke(Container, e) : invoker.Invoke(Container);
    }
}
