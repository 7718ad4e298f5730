/*
 * Loads, tracks and shows interstitials through one InterstitialHolder per ad unit.
 * LoadInterstitial creates the holder and starts a request, ShowInterstitialVideo needs that
 * holder, and UpdateInterstitial moves the holders on from the manager's OnFrame.
 */
namespace Pellmore.SDK.AdMob;

// Full-screen ads by placement. The game itself shows none; they serve a publisher's own scenes.
public sealed partial class AdMobManager
{
    private readonly Dictionary<string, InterstitialHolder> _interstitials = [];
    private bool _interstitialInit;

    public void LoadInterstitial(string placementName, bool autoReload)
    {
        var unit = UnitOf(placementName);
        if (!_interstitialInit)
        {
            _interstitialInit = true;
            network ??= PlatformServices.Ads;
        }

        // The key is the unit id, so two placements with the same unit share one holder. The value
        // of autoReload counts only when the holder is created; a later call just loads again.
        if (!_interstitials.TryGetValue(unit, out var holder))
            _interstitials[unit] = holder = new InterstitialHolder(network, unit, autoReload);

        holder.Load();
    }

    public bool IsInterstitialReady(string placementName) =>
        _interstitials.TryGetValue(UnitOf(placementName), out var holder) && holder.IsReady();

    /// <summary>
    /// A placement that was never loaded counts as completed, so a loop that waits on this ends at
    /// once.
    /// </summary>
    public bool IsInterstitialCompleted(string placementName) =>
        !_interstitials.TryGetValue(UnitOf(placementName), out var holder) || holder.IsInterstitialCompleted();

    public void ShowInterstitialVideo(string placementName, Action<bool>? complete)
    {
        if (_interstitials.TryGetValue(UnitOf(placementName), out var holder))
        {
            holder.ShowInterstitialVideo(complete);
            return;
        }

        EngineLog.Error("ERROR: Interstitial not created");
        complete?.Invoke(false);
    }

    /// <summary>
    /// A placement whose unit id is null or empty throws here, so even the readiness checks need a
    /// configured name.
    /// </summary>
    private static string UnitOf(string placementName) =>
        Settings.GetInterstitialUnitId(placementName) is { Length: > 0 } unit
            ? unit
            : throw new ArgumentException($"No placement with name {placementName} found");

    private void UpdateInterstitial()
    {
        foreach (var holder in _interstitials.Values)
        {
            if (holder.HasAd)
                holder.Step(Clock.Delta);
        }
    }
}
