namespace Mudpaw.Economy;

/// <summary>
/// A ball for watching a video. Videos are never ready and no pause between them ever runs, so the window keeps this
/// panel hidden; it is here for the day they can be shown.
/// </summary>
public sealed class RollAdsPanel : FreeGetBallPanel
{
    public static new RollAdsPanel AddTo(Element column) =>
        Fit(column.AddElement("VideoBall").Stretched().Hidden(), new RollAdsPanel(), "common/icons/play");

    // TODO(services): the pause between videos of the roulette, and its time left, come from InGameAdController.
    protected override bool IsReady() => true;

    protected override float LeftSeconds() => 0;

    protected override void Take() => RollWindowController.Instance.ShowAd();

    protected override void AfterCountdown() => RollWindowController.Instance.UpdateInfo();
}
