namespace Mudpaw.Platform;

/// <summary>A notification to be shown by the system at a later moment, as it is handed to the system.</summary>
public sealed record LocalNotification(string Title, string Text, DateTime FireDate)
{
    public string SoundName { get; init; } = "NotificationSound.mp3";

    public string LargeIcon { get; init; } = "icon.png";

    /// <summary>What a phone's lock screen would offer to do with it.</summary>
    public string AlertAction { get; init; } = "alert action";

    public IReadOnlyDictionary<string, string> UserInfo { get; init; } =
        new Dictionary<string, string> { ["data"] = "custom data" };
}

/// <summary>The system's notifications: local ones scheduled by the game, and the device's token for remote ones.</summary>
public interface INotifications
{
    IReadOnlyList<LocalNotification> Scheduled { get; }

    void RegisterTypes();

    /// <summary>Asks for a device token; <see cref="RemoteRegistered"/> answers with one, or with an empty one.</summary>
    void RegisterForRemote();

    void Schedule(LocalNotification notification);

    void CancelAll();

    void ClearDelivered();

    event Action<string, string>? RemoteRegistered;
}

/// <summary>
/// The desktop has no notification service: the schedule is kept in memory and logged, and nothing is ever shown.
/// A remote registration gets no token.
/// </summary>
public sealed class HeldNotifications : INotifications
{
    private readonly List<LocalNotification> scheduled = [];

    public IReadOnlyList<LocalNotification> Scheduled => scheduled;

    public void RegisterTypes()
    {
    }

    public void RegisterForRemote() => RemoteRegistered?.Invoke("", "no notification service on this computer");

    public void Schedule(LocalNotification notification)
    {
        scheduled.Add(notification);
        EngineLog.Info($"Notification for {notification.FireDate:yyyy-MM-dd HH:mm:ss}, not delivered here: {notification.Text}");
    }

    public void CancelAll()
    {
        if (scheduled.Count > 0)
            EngineLog.Info($"Notifications cancelled: {scheduled.Count}");

        scheduled.Clear();
    }

    public void ClearDelivered()
    {
    }

    public event Action<string, string>? RemoteRegistered;
}
