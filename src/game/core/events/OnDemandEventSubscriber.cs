namespace Mudpaw.Core;

/// <summary>A plain object whose <see cref="ExEventHandler"/> methods are on the bus when it says so.</summary>
public abstract class OnDemandEventSubscriber : IDisposable
{
    public void SubscribeToEvents() => HandlerMarks.Register(this);

    public void Unsubscribe() => HandlerMarks.Unregister(this);

    public void Dispose() => Unsubscribe();
}
