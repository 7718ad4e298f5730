using System.ComponentModel;
using System.Diagnostics;

namespace Mudpaw.Desktop;

/// <summary>The user's web browser.</summary>
internal static class Browser
{
    public static void Open(Uri address)
    {
        // The system would just as readily run a program for any other kind of address.
        if (address is not { IsAbsoluteUri: true, Scheme: "http" or "https" })
        {
            EngineLog.Warning($"{address} is not a web address.");
            return;
        }

        try
        {
            Process.Start(Opener(address))?.Dispose();
        }
        catch (Win32Exception error)
        {
            EngineLog.Warning($"Cannot open {address}: {error.Message}");
        }
    }

    // The address goes to the system's opener as one argument, never through a command line that a shell reads.
    private static ProcessStartInfo Opener(Uri address)
    {
        if (OperatingSystem.IsWindows())
            return new ProcessStartInfo(address.AbsoluteUri) { UseShellExecute = true };

        var start = new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open") { UseShellExecute = false };
        start.ArgumentList.Add(address.AbsoluteUri);
        return start;
    }
}
