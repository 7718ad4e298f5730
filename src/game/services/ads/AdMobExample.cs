namespace Pellmore.SDK.AdMob;

/// <summary>
/// The ad wrapper's sample: a button for a rewarded video and one for an interstitial, with their readiness. No
/// scene of the game holds it.
/// </summary>
public sealed class Example(Label rewardedLabel, Label interstitialLabel) : Component
{
    public const string InterstitialPlacementName = "Main";

    protected override void OnStart()
    {
        AdMobManager.Instance.InitRewarded();
        AdMobManager.Instance.LoadInterstitial(InterstitialPlacementName, true);
    }

    protected override void OnFrame()
    {
        rewardedLabel.Text = "Rewarded ADS: " + AdMobManager.Instance.IsRewardedReady();
        interstitialLabel.Text = "Interstitial ADS: " + AdMobManager.Instance.IsInterstitialReady(InterstitialPlacementName);
    }

    public void ShowRewarded()
    {
        if (AdMobManager.Instance.IsRewardedReady())
        {
            AdMobManager.Instance.ShowRewardVideo(
                (type, amount) => EngineLog.Info($"Rewarded Video success, got: {type} amount: {amount}"),
                message => EngineLog.Info($"Error showing video: {message}"));
        }
    }

    public void ShowInterstitial()
    {
        if (AdMobManager.Instance.IsInterstitialReady(InterstitialPlacementName))
        {
            AdMobManager.Instance.ShowInterstitialVideo(
                InterstitialPlacementName, result => EngineLog.Info($"Interstitial Video success: {result}"));
        }
    }
}
