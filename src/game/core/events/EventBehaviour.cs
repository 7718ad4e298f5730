namespace Mudpaw.Core;

/// <summary>
/// A component whose <see cref="ExEventHandler"/> methods are on the bus from its waking to its destruction, active or
/// not. A subclass that overrides either callback calls the base.
/// </summary>
public abstract class EventBehaviour : Component
{
    protected override void OnWake() => HandlerMarks.Register(this);

    protected override void OnDestroy() => HandlerMarks.Unregister(this);
}
