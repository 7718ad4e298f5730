namespace Mudpaw.Economy;

/// <summary>The place before the daily chest, where its button shows while today's award is still there.</summary>
public sealed class DailyBonusTrigger : WorldButtonTrigger
{
    public DailyBonusTrigger() => type = WorldButtonsTypes.DAILY;

    public static DailyBonusTrigger? instance { get; private set; }

    public DailyBonusController? controller { get; set; }

    public static void HideForce() => instance?.HideButtonForce();

    public override bool CanOpen() => base.CanOpen() && controller?.CanGetBonus() == true;

    protected override void OnWake()
    {
        base.OnWake();
        instance = this;
    }
}
