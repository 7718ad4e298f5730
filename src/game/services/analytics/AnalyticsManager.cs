/*
 * Collects events in a queue that OnFrame empties one at a time, so three events sent in one frame
 * take three frames to reach the adapters. The constructor initialises the adapters before an
 * event can arrive.
 */
namespace Pellmore.Analytics;

/// <summary>Hands queued events to the adapters, one event a frame, in the order sent.</summary>
public sealed class AnalyticsManager : Component
{
    private static AnalyticsManager? _instance;

    private readonly List<IAnalyticsNetworkAdapter> _adapters = [new LogAnalyticsAdapter()];
    private readonly Queue<EventBase> _eventQueue = [];

    public AnalyticsManager()
    {
        foreach (var adapter in _adapters)
            adapter.Init();
    }

    public static AnalyticsManager Instance
    {
        get
        {
            if (_instance is { IsLive: true })
                return _instance;

            // A live manager already on the stage is preferred; a new one is spawned only when the
            // search finds none, so SendEvent works without any setup.
            _instance = Stage.FindAll<AnalyticsManager>().FirstOrDefault(manager => manager.IsLive);
            return _instance ??= Stage.Spawn(new SceneObject("[AnalyticsManager]")).Add(new AnalyticsManager());
        }
    }

    public int Waiting => _eventQueue.Count;

    public static void SendEvent(EventBase e) => Instance._eventQueue.Enqueue(e);

    protected override void OnFrame()
    {
        if (!_eventQueue.TryDequeue(out var next))
            return;

        foreach (var adapter in _adapters)
            adapter.SendEvent(next);
    }
}
