namespace Pellmore.Analytics;

/// <summary>A named event with its values, for the analytics adapters.</summary>
public abstract class EventBase
{
    public abstract string Name { get; }

    /// <summary>In the order in which they were added.</summary>
    public abstract IReadOnlyDictionary<string, string> Parameters { get; }

    protected static void Send(EventBase e) => AnalyticsManager.SendEvent(e);
}
