/*
 * Passes requests for rewarded videos to the shared AdMobManager and turns its two callbacks into
 * one bool for InGameAdController.OnFinish. That call only stores the result and ends the wait;
 * the controller's own routine then runs the game's callback. Init must have run before isReady
 * can be true.
 */
using Pellmore.SDK.AdMob;
using Pellmore.SDK.Core;

namespace Mudpaw.Services;

/// <summary>Rewarded videos through the ad network's wrapper.</summary>
public sealed class AdMobAdsBehaviour : IADSBehaviour
{
    public static string AppId => PellmoreSettings.AdMobSettings.ApplicationId;

    public static string UnitId => PellmoreSettings.AdMobSettings.RewardedUnitId;

    public void PreInit()
    {
    }

    public void Init() => AdMobManager.Instance.InitRewarded();

    /// <summary>Asks for the video; when none is ready nothing is shown, and no result follows.</summary>
    public bool ShowAD()
    {
        if (AdMobManager.Instance.IsRewardedReady())
            AdMobManager.Instance.ShowRewardVideo(OnRewarded, OnError);

        // The answer is true whether or not a video was asked for, so the outcome comes through
        // ResultCallback alone.
        return true;
    }

    public bool isReady() => AdMobManager.Instance.IsRewardedReady();

    public bool IsShowing() => false;

    public static void ResultCallback(bool status) => InGameAdController.OnFinish(status);

    private static void OnRewarded(string type, double amount)
    {
        EngineLog.Info($"Rewarded Video success, got: {type} amount: {amount}");
        ResultCallback(true);
    }

    private static void OnError(string message)
    {
        EngineLog.Info($"Error showing video: {message}");
        ResultCallback(false);
    }
}
