namespace Mudpaw.Services;

public static class SocialEvents
{
    /// <summary>A report for the analytics sinks. It never leaves the bus.</summary>
    public sealed record AnaliticsEvent(string code, Dictionary<string, object> param) : BaseEvent
    {
        public static void Call(string code, Dictionary<string, object> param) =>
            InternalCall(new AnaliticsEvent(code, param));
    }

    /// <summary>Notifications are being scheduled: whoever has one adds it now.</summary>
    public sealed record RegisterPushes : BaseEvent
    {
        public static void Call() => InternalCall(new RegisterPushes());
    }
}
