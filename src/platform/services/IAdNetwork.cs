namespace Mudpaw.Platform;

/// <summary>
/// An ad network that shows rewarded videos and interstitials. Its events are raised from <see cref="Update"/>, which
/// its user calls once a frame, so they always arrive on the game's thread and never inside the call that caused them.
/// </summary>
public interface IAdNetwork
{
    /// <summary>The adapter that delivered the video now loaded, for the log.</summary>
    string MediationAdapter { get; }

    bool IsRewardedLoaded { get; }

    /// <summary>Starts the network for an application; the id may be empty when none is set.</summary>
    void Initialize(string applicationId, bool childDirected);

    /// <summary>Asks for a rewarded video of an ad unit: either <see cref="Loaded"/> or <see cref="FailedToLoad"/> follows.</summary>
    void LoadRewarded(string unitId);

    void ShowRewarded();

    /// <summary>A new interstitial of an ad unit, not yet loaded.</summary>
    IInterstitialAd CreateInterstitial(string unitId);

    void Update();

    event Action? Loaded;

    event Action<string>? FailedToLoad;

    event Action? Opening;

    event Action? Started;

    event Action<string, double>? Rewarded;

    event Action? Closed;
}

/// <summary>One full-screen ad of a network.</summary>
public interface IInterstitialAd
{
    bool IsLoaded { get; }

    void Load();

    void Show();

    void Destroy();

    event Action? Loaded;

    event Action<string>? FailedToLoad;

    event Action? Opening;

    event Action? Closed;
}
