using System.Globalization;

namespace Mudpaw.Core;

/// <summary>Would show how much of a download is done. All bundles ship with the game, so it stays hidden.</summary>
public sealed class AssetBundleLoadIndicator : Component
{
    private const double Kilobyte = 1024;
    private const double MostKilobytes = 500;

    public static string GetSize(double progress, double max)
    {
        var (unit, name) = max / Kilobyte > MostKilobytes ? (Kilobyte * Kilobyte, "MB") : (Kilobyte, "KB");
        return string.Format(CultureInfo.InvariantCulture, "{0:F2}/{1:F1}{2}", progress / unit, max / unit, name);
    }

    protected override void OnWake() => Object.Active = false;
}
