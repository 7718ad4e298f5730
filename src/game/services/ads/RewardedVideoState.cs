/*
 * Names the steps that ad events record and that AdMobManager and InterstitialHolder act on each
 * frame.
 */
namespace Pellmore.SDK.AdMob;

public enum RewardedVideoState
{
    None = 0,
    Loading = 1,
    Loaded = 2,
    Opening = 3,
    Opened = 4,
    Started = 5,
    Rewarded = 6,
    ManuallyClosed = 7,
}

public enum InterstitialVideoState
{
    None = 0,
    Loading = 1,
    Loaded = 2,
    Opening = 3,
    Opened = 4,
    Completed = 5,
}
