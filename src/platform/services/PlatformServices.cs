namespace Mudpaw.Platform;

/// <summary>
/// The outside services that the game can reach. A host replaces one only when the computer really offers it; the
/// stand-ins refuse as the service does when it is absent, and never pretend to succeed.
/// </summary>
public static class PlatformServices
{
    public static IAdNetwork Ads { get; set; } = new NoAdNetwork();

    public static IGameServices GameServices { get; set; } = new NoGameServices();

    public static INotifications Notifications { get; set; } = new HeldNotifications();
}
