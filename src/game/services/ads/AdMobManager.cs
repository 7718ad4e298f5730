/*
 * Runs the life of a rewarded video as a small state machine over _rewardedShowState. InitRewarded
 * hooks up the network and starts the request loop; ShowRewardVideo stores the caller's callbacks
 * and opens the video; the network's handlers then write the state. OnFrame updates the network
 * and lets CheckRewarded turn an end state into a callback and a new request. The network and the
 * frame loop are shared with the interstitial half of the class.
 */
using Pellmore.SDK.Core;

namespace Pellmore.SDK.AdMob;

/// <summary>
/// Keeps one rewarded video loaded, asking again every half minute of game time, and shows it. The network's events
/// only record what happened; the caller's callbacks run from the check once a frame.
/// </summary>
public sealed partial class AdMobManager : Component
{
    private const float RequestSeconds = 30;

    private static AdMobManager? _instance;

    private IAdNetwork network = null!;
    private string _appId = "";
    private string _rewardedUnitId = "";
    private bool _rewardedInit;
    private Action<string, double>? _rewardedSuccess;
    private Action<string>? _rewardedError;
    private string _rewardType = "";
    private double _rewardAmount;
    private Routine? requester;

    /// <summary>
    /// Creates the manager on first use and again when the last one is no longer live. A new
    /// manager starts without its network events, so InitRewarded has to be called on it too.
    /// </summary>
    public static AdMobManager Instance
    {
        get
        {
            if (_instance is { IsLive: true })
                return _instance;

            var root = new SceneObject("[AdMob Manager]");
            _instance = root.Add(new AdMobManager());
            Stage.Spawn(root);
            Stage.Keep(root);
            return _instance;
        }
    }

    public RewardedVideoState _rewardedShowState { get; private set; }

    private static AdMobSettings Settings => PellmoreSettings.AdMobSettings;

    public bool IsReady() => IsRewardedReady();

    public bool IsRewardedReady() => _rewardedInit && network.IsRewardedLoaded;

    /// <summary>
    /// The ids come from Settings in InitRewarded; the two arguments are not read.
    /// </summary>
    public void Init(string appId, string unitId) => InitRewarded();

    public void InitRewarded()
    {
        if (_rewardedInit)
            return;

        // Set at once so that a repeated call returns above and each handler is subscribed only
        // once.
        _rewardedInit = true;
        _appId = Settings.ApplicationId;
        _rewardedUnitId = Settings.RewardedUnitId;
        network = PlatformServices.Ads;
        network.Initialize(_appId, Settings.IsChildDirectedTreatment());
        network.Loaded += HandleRewardBasedVideoLoaded;
        network.FailedToLoad += HandleRewardBasedVideoFailedToLoad;
        network.Opening += HandleRewardBasedVideoOpened;
        network.Started += HandleRewardBasedVideoStarted;
        network.Rewarded += HandleRewardBasedVideoRewarded;
        network.Closed += HandleRewardBasedVideoClosed;
        // Comes last because the loop reads network and _rewardedUnitId, and the handlers must be
        // in place before the first load can report back.
        StartRequester();
    }

    /// <summary>
    /// A success is reported later, from CheckRewarded, but when no video is ready the error
    /// callback runs inside this call, before it returns.
    /// </summary>
    public void ShowRewardVideo(Action<string, double> success, Action<string> error)
    {
        (_rewardedSuccess, _rewardedError) = (success, error);
        _rewardedShowState = RewardedVideoState.None;
        if (IsRewardedReady())
        {
            // Set before the call, so that an event raised during ShowRewarded is not overwritten
            // by Opening.
            _rewardedShowState = RewardedVideoState.Opening;
            network.ShowRewarded();
        }
        else
        {
            RewardedError("Reward based video ad is not ready yet");
        }
    }

    /// <summary>
    /// Before InitRewarded there is no network for the loop to use, so enabling starts nothing.
    /// </summary>
    protected override void OnEnable()
    {
        if (_rewardedInit)
            StartRequester();
    }

    protected override void OnFrame()
    {
        // Until one kind of ad has been set up, the network is neither fetched nor updated.
        if (!_rewardedInit && !_interstitialInit)
            return;

        (network ??= PlatformServices.Ads).Update();
        // Follows the network's Update, so an end state recorded during it is reported in the same
        // frame.
        if (_rewardedInit)
            CheckRewarded();

        if (_interstitialInit)
            UpdateInterstitial();
    }

    /// <summary>
    /// Stops the earlier loop first, so that enabling the component again does not leave two loops
    /// requesting videos.
    /// </summary>
    private void StartRequester()
    {
        requester?.Stop();
        requester = Run(RequestRewarded());
    }

    private IEnumerator<Wait> RequestRewarded()
    {
        while (true)
        {
            // The Loading state keeps a second request from starting while one is under way. If a
            // load requested here fails after 10 s, the state returns to None and the next try
            // comes about 20 s later, when the loop looks again.
            if (!network.IsRewardedLoaded && _rewardedShowState != RewardedVideoState.Loading)
                RequestRewardVideo();

            yield return Wait.Seconds(RequestSeconds);
        }
    }

    private void RequestRewardVideo()
    {
        _rewardedShowState = RewardedVideoState.Loading;
        network.LoadRewarded(_rewardedUnitId);
    }

    /// <summary>
    /// Acts on the two end states alone. Each is reported first and followed by a request for the
    /// next video, without waiting for the loop.
    /// </summary>
    private void CheckRewarded()
    {
        switch (_rewardedShowState)
        {
            case RewardedVideoState.ManuallyClosed:
                RewardedError("Rewarded video is closed");
                RequestRewardVideo();
                break;
            case RewardedVideoState.Rewarded:
                RewardedSuccess(_rewardType, _rewardAmount);
                RequestRewardVideo();
                break;
        }
    }

    private void RewardedSuccess(string type, double amount)
    {
        _rewardedShowState = RewardedVideoState.None;
        // The callbacks are taken out of the fields before the call, so that one which asks for
        // another video does not have its new callbacks wiped afterwards.
        var success = _rewardedSuccess;
        (_rewardedSuccess, _rewardedError) = (null, null);
        Guarded(() => success?.Invoke(type, amount));
    }

    private void RewardedError(string message)
    {
        _rewardedShowState = RewardedVideoState.None;
        EngineLog.Info(message);
        var error = _rewardedError;
        (_rewardedSuccess, _rewardedError) = (null, null);
        Guarded(() => error?.Invoke(message));
    }

    /// <summary>
    /// Logs a failing callback instead of letting it break the frame, so the request that follows
    /// in CheckRewarded still happens. Running out of memory is let through.
    /// </summary>
    private static void Guarded(Action callback)
    {
        try
        {
            callback();
        }
        catch (Exception fault) when (fault is not OutOfMemoryException)
        {
            EngineLog.Error($"A video's callback failed: {fault}");
        }
    }

    private void HandleRewardBasedVideoLoaded()
    {
        _rewardedShowState = RewardedVideoState.Loaded;
        EngineLog.Info($"HandleRewardBasedVideoLoaded event received: {network.MediationAdapter}");
    }

    private void HandleRewardBasedVideoFailedToLoad(string message)
    {
        _rewardedShowState = RewardedVideoState.None;
        EngineLog.Info($"HandleRewardBasedVideoFailedToLoad event received with message: {message}");
    }

    private void HandleRewardBasedVideoOpened()
    {
        _rewardedShowState = RewardedVideoState.Opened;
        EngineLog.Info("HandleRewardBasedVideoOpened event received");
    }

    private void HandleRewardBasedVideoStarted()
    {
        _rewardedShowState = RewardedVideoState.Started;
        EngineLog.Info("HandleRewardBasedVideoStarted event received");
    }

    /// <summary>
    /// Only stores the reward; CheckRewarded hands it to the caller with these values.
    /// </summary>
    private void HandleRewardBasedVideoRewarded(string type, double amount)
    {
        (_rewardType, _rewardAmount) = (type, amount);
        _rewardedShowState = RewardedVideoState.Rewarded;
    }

    private void HandleRewardBasedVideoClosed()
    {
        // A close that arrives before the reward has been reported leaves Rewarded in place, so
        // the caller gets the success and not the error.
        if (_rewardedShowState != RewardedVideoState.Rewarded)
            _rewardedShowState = RewardedVideoState.ManuallyClosed;
    }
}
