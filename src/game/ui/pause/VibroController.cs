/*
 * Keeps the setting as an integer preference and raises Vibrated for a Vibro call only if the
 * setting is on, nothing is loading and two seconds have passed since the last one.
 */
namespace Mudpaw.UI;

/// <summary>The vibration setting. A computer has no motor, so <see cref="ScreenShake"/> stands in for it.</summary>
public static class VibroController
{
    private const string Key = "vibro";

    private static readonly TimeSpan ShortestGap = TimeSpan.FromSeconds(2);

    public static event Action? Vibrated;

    /// <summary>
    /// MinValue lets the first call pass the gap check.
    /// </summary>
    public static DateTime lastVibro { get; private set; } = DateTime.MinValue;

    public static bool GetActive() => Preferences.GetInt(Key, fallback: 1) == 1;

    public static void SetActive(bool b)
    {
        Preferences.Set(Key, b ? 1 : 0);
        Preferences.Flush();
    }

    public static void Vibro()
    {
        if (!GetActive() || LoadingPhase.Current.Loading || Clock.SteadyUtcNow - lastVibro < ShortestGap)
            return;

        lastVibro = Clock.SteadyUtcNow;
        Vibrated?.Invoke();
    }
}
