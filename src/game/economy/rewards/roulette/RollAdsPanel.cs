namespace Mudpaw.Economy;

/// <summary>
/// A ball for watching a video. Videos are never ready and no pause between them ever runs, so the window keeps this
/// panel hidden; it is here for the day they can be shown.
/// </summary>
public sealed class RollAdsPanel : FreeGetBallPanel
{
    public static new RollAdsPanel AddTo(Element column) =>
        Fit(column.AddElement("VideoBall").Stretched().Hidden(), new RollAdsPanel(), "common/icons/play");

    protected override bool IsReady() => !InGameAdController.IsColdownActive(InGameAdController.AD_SOURCES.ROLL);

    protected override float LeftSeconds() => (float)InGameAdController.GetLeftTime(InGameAdController.AD_SOURCES.ROLL);

    protected override void Take() => RollWindowController.Instance.ShowAd();

    protected override void AfterCountdown() => RollWindowController.Instance.UpdateInfo();
}
