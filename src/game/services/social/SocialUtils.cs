using Pellmore.SDK.Core;

namespace Mudpaw.Services;

/// <summary>Asking for a rating, and sharing, which the game never carries out.</summary>
public static class SocialUtils
{
    public static bool _withWindows { get; private set; }

    /// <summary>
    /// Offers to rate the game on its store page. Without a store page in the settings there is nothing to rate on,
    /// so only a line is written; without a game scene to show it in, the offer waits for the next one.
    /// </summary>
    public static void RateUs()
    {
        if (PellmoreSettings.ApplicationSettings.Links.Store is null)
        {
            EngineLog.Info("There is no store page to rate the game on.");
            return;
        }

        if (RateDialog.Existing is { } dialog)
            dialog.Show();
        else
            RateDialog.Pending = true;
    }

    public static void Share(bool withWindows) => _withWindows = withWindows;

    public static void ShareResult()
    {
    }
}
