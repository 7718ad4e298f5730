/*
 * Takes one ad unit through request, load, show and close, holding at most one ad object at a
 * time. The ad's events only write _interstitialState; Step, called by AdMobManager each frame
 * while HasAd is true, reports a closed ad to the caller and then either requests the next or
 * drops it. Load starts the cycle, and starts it again after an ad that was not to be reloaded.
 */
namespace Pellmore.SDK.AdMob;

/// <summary>The interstitials of one ad unit, checked every half minute of game time and reloaded when asked to.</summary>
public sealed class InterstitialHolder(IAdNetwork network, string unitId, bool autoReload)
{
    public const float ReloadTimer = 30;

    private readonly bool _interstitialAutoReload = autoReload;
    private readonly string _interstitialUnitId = unitId;
    private IInterstitialAd? _interstitial;
    private Action<bool>? _interstitialComplete;
    private float _reloadTimer = ReloadTimer;

    public InterstitialVideoState _interstitialState { get; private set; }

    /// <summary>
    /// False before the first Load and after a closed ad without auto-reload, which stops the
    /// manager's steps until Load is called again.
    /// </summary>
    public bool HasAd => _interstitial is not null;

    public void Load()
    {
        _reloadTimer = ReloadTimer;
        _interstitialState = InterstitialVideoState.None;
        RequestInterstitial();
    }

    public bool IsReady() => _interstitial?.IsLoaded == true;

    public bool IsInterstitialCompleted() => _interstitialState == InterstitialVideoState.Completed;

    /// <summary>
    /// The callback gets false at once when no ad is ready, and true from a later Step when the
    /// shown ad has closed.
    /// </summary>
    public void ShowInterstitialVideo(Action<bool>? complete)
    {
        _interstitialComplete = complete;
        if (IsReady())
        {
            _interstitialState = InterstitialVideoState.Opening;
            _interstitial!.Show();
            return;
        }

        EngineLog.Info("Interstitial video ad is not ready yet");
        _interstitialComplete = null;
        complete?.Invoke(false);
    }

    /// <summary>
    /// Closed ads are handled on each call, but a missing ad is looked for only when the timer runs
    /// out. If a load fails 5 s into the timer, the retry comes about 25 s later.
    /// </summary>
    public void Step(float seconds)
    {
        CheckInterstitial();
        _reloadTimer -= seconds;
        if (_reloadTimer > 0)
            return;

        // A load under way must not be replaced by a new request, and a completed ad still has to
        // be reported by CheckInterstitial.
        var busy = _interstitialState is InterstitialVideoState.Loading or InterstitialVideoState.Completed;
        if (!IsReady() && !busy)
            RequestInterstitial();

        _reloadTimer = ReloadTimer;
    }

    private void CheckInterstitial()
    {
        if (_interstitialState != InterstitialVideoState.Completed || _interstitial is null)
            return;

        var complete = _interstitialComplete;
        // Emptied before the call, so a callback that throws is not called a second time; the next
        // step goes straight on to the reload or the clean-up.
        _interstitialComplete = null;
        complete?.Invoke(true);
        if (_interstitialAutoReload)
        {
            RequestInterstitial();
        }
        else
        {
            // The state stays Completed here, so IsInterstitialCompleted remains true until the
            // next Load.
            _interstitial.Destroy();
            _interstitial = null;
        }
    }

    private void RequestInterstitial()
    {
        // Each request uses a new ad object, so the old one is destroyed first and the handlers
        // are attached anew.
        _interstitial?.Destroy();
        _interstitial = network.CreateInterstitial(_interstitialUnitId);
        _interstitial.Loaded += HandleInterstitialLoaded;
        _interstitial.FailedToLoad += HandleInterstitialFailedToLoad;
        _interstitial.Opening += HandleInterstitialOpened;
        _interstitial.Closed += HandleInterstitialClosed;
        // The handlers and the state are set before Load, so that an event raised during that call
        // is neither missed nor overwritten.
        _interstitialState = InterstitialVideoState.Loading;
        _interstitial.Load();
    }

    private void HandleInterstitialLoaded()
    {
        _interstitialState = InterstitialVideoState.Loaded;
        EngineLog.Info("HandleInterstitialLoaded event received");
    }

    private void HandleInterstitialFailedToLoad(string message)
    {
        _interstitialState = InterstitialVideoState.None;
        EngineLog.Info($"HandleInterstitialFailedToLoad event received with message: {message}");
    }

    private void HandleInterstitialOpened()
    {
        _interstitialState = InterstitialVideoState.Opened;
        EngineLog.Info("HandleInterstitialOpened event received");
    }

    private void HandleInterstitialClosed()
    {
        _interstitialState = InterstitialVideoState.Completed;
        EngineLog.Info("HandleInterstitialClosed event received");
    }
}
