namespace Mudpaw.Services;

/// <summary>
/// Where local notifications are scheduled. None is delivered yet: each schedule and each cancel is only logged.
/// When the game goes to the background it asks everyone for their notifications; when it comes back it cancels them.
/// </summary>
public sealed class PushNotifyController : Component
{
    private static readonly List<(string Text, long Seconds)> Queued = [];

    public static bool PushesEnabled { get; private set; } = true;

    /// <summary>The notifications waiting to be delivered.</summary>
    public static IReadOnlyList<(string Text, long Seconds)> Pending => Queued;

    public static void QueuePush(string text, long seconds)
    {
        if (!PushesEnabled)
            return;

        Queued.Add((text, seconds));
        EngineLog.Info($"Notification in {seconds} s: {text}");
    }

    public static void SetPushEnabled(bool enabled) => PushesEnabled = enabled;

    public static void CancelAll()
    {
        if (Queued.Count > 0)
            EngineLog.Info($"Notifications cancelled: {Queued.Count}");

        Queued.Clear();
    }

    protected override void OnApplicationPause(bool paused)
    {
        CancelAll();
        if (paused)
            SocialEvents.RegisterPushes.Call();
    }
}
