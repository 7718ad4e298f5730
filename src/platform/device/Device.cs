using System.Globalization;

namespace Mudpaw.Platform;

/// <summary>What the game knows of the computer it runs on, and asks of it.</summary>
public static class Device
{
    /// <summary>The application's version, such as "2.2.90".</summary>
    public static string Version { get; } = typeof(Device).Assembly.GetName().Version!.ToString(3);

    /// <summary>The most frames a second that the host should run; none lifts the limit.</summary>
    public static int? FrameRateCap { get; set; } = 30;

    /// <summary>The language that the user's system is set to.</summary>
    public static CultureInfo Language { get; set; } = CultureInfo.CurrentUICulture;

    /// <summary>
    /// Counts the times that the screen has changed as a whole, as when a loading screen comes or goes. The host then
    /// lets go of the pictures that were drawn before and are not drawn any more.
    /// </summary>
    public static int ScreenChanges { get; private set; }

    public static void ScreenChanged() => ScreenChanges++;

    /// <summary>The link that the game was opened through, if any; whoever reads it takes it.</summary>
    public static string? LaunchLink { get; set; }

    /// <summary>Opens a web address in the user's browser. A host that can do so sets this.</summary>
    public static Action<Uri>? OpenLink { get; set; }
}
