/*
 * Checks how events reach handlers marked with an attribute: in what order, in spite of
 * exceptions, while a listener is inactive, and through the queue. Each test spawns Listener
 * objects on a fresh headless engine, raises an event and reads the shared list that the handlers
 * write to. Call delivers at once, whereas CallAsync waits for the engine to step.
 */
using Mudpaw.App;

namespace Mudpaw.Tests.App;

public sealed class EventBusTests : IDisposable
{
    private readonly HeadlessEngine engine = new();
    private readonly List<string> heard = [];

    public void Dispose() => engine.Dispose();

    [Fact]
    public void Handlers_run_in_wake_order_then_as_declared_and_a_failure_stops_none()
    {
        // Built first but spawned second, so the expected order can come only from waking and not
        // from construction.
        var late = new SceneObject("late").Add(new Listener("late", heard));
        Stage.Spawn(new SceneObject("early")).Add(new Listener("early", heard));
        Stage.Spawn(late.Object);

        DebugEvents.OnReset.Call();

        Assert.Equal(["early first", "early last", "late first", "late last"], heard);
        // One exception from the failing handler of each listener: both were recorded, and neither
        // reached the caller.
        Assert.Equal(2, engine.Exceptions.Count());
    }

    [Fact]
    public void A_subscriber_listens_while_inactive_until_it_is_destroyed()
    {
        var listener = Stage.Spawn(new SceneObject("a")).Add(new Listener("a", heard));
        listener.Object.Active = false;
        DebugEvents.OnReset.Call();

        listener.Destroy();
        // Destruction is given a frame to take effect before the event is raised again. The list
        // then still holds only the entries from the call made while the object was inactive.
        engine.Step();
        DebugEvents.OnReset.Call();

        Assert.Equal(["a first", "a last"], heard);
        Assert.Equal(0, EventDispatcher.Instance.HandlerCount);
    }

    [Fact]
    public void Queued_events_arrive_in_order_by_the_end_of_the_frame()
    {
        Stage.Spawn(new SceneObject("a")).Add(new Listener("a", heard));
        ResolutionEvents.ResolutionChanged.CallAsync(720, 1280);
        ResolutionEvents.ResolutionChanged.CallAsync(1080, 1920);
        // Nothing may arrive during CallAsync itself; without this check, immediate delivery would
        // pass the test too.
        Assert.Empty(heard);

        engine.Step();

        Assert.Equal(["720", "1080"], heard);
    }

    private sealed class Listener(string name, List<string> heard) : EventBehaviour
    {
        [ExEventHandler(typeof(DebugEvents.OnReset))]
        private void Zeroth() => heard.Add($"{name} first");

        /// <summary>
        /// Declared between the two recording handlers, so "last" appears only if the dispatcher
        /// carries on after the exception. The handlers also differ in being private, static or
        /// public, and all must be found.
        /// </summary>
        [ExEventHandler(typeof(DebugEvents.OnReset))]
        private static void Fail() => throw new InvalidOperationException("Woof");

        [ExEventHandler(typeof(DebugEvents.OnReset))]
        public void Afterwards() => heard.Add($"{name} last");

        [ExEventHandler(typeof(ResolutionEvents.ResolutionChanged))]
        private void OnResized(ResolutionEvents.ResolutionChanged e) => heard.Add($"{e.Height}");
    }
}
