namespace Mudpaw.Dog;

/// <summary>
/// The energy limit is switched off: the dog's energy is always full. The controller remains because other rules ask
/// it, and saves keep its rows.
/// </summary>
public sealed class EnergyController : Singleton<EnergyController>
{
    public const int ENERGY_U_KEY_ID = 2;
    public const float FULL_RES_TIME = 3600;
    public const float RES_IN_SEC = 15 / FULL_RES_TIME;

    private DBParametrData data = null!;
    private DBParametrData bonusData = null!;
    private bool bonusSave;

    public EnergyController() => ENERGY_DISABLED = true;

    public static bool ENERGY_DISABLED { get; private set; }

    public UpgradeWindowPanel Upgrader { get; } = UpgradeWindowPanel.For(UpgradeWindowPanel.ParamType.NONE);

    public float Value => Upgrader.GetMaxValue();

    public float GetPercentValue() => 100;

    public float GetHavenoEnergy() => 0;

    public int GetSecondsForTimer() => 0;

    public bool IsUnderBoundaryValue(bool forSLow) => false;

    public bool IsSleepingMode() => false;

    public bool CanGetBonus() => false;

    /// <summary>With the limit off the bar stays full, whatever it is set to.</summary>
    public void SetEnergy(float value, bool instant)
    {
    }

    /// <summary>For a developer: nearly empties the bar, which the limit being off keeps full.</summary>
    public void TestEnergyZero() => SetEnergy(Value / 100, instant: false);

    /// <summary>Uses up the one free refill.</summary>
    public void OnAddBonus() => (bonusData.BoolValue, bonusSave) = (false, true);

    public void Save()
    {
        (data.FloatValue, data.DateTimeValue) = (Value, Clock.SteadyUtcNow);
        DBController.Instance.AddObject(data);
        if (bonusSave)
            DBController.Instance.AddObject(bonusData);

        bonusSave = false;
        Upgrader.Save();
    }

    protected override void OnWake()
    {
        base.OnWake();
        Upgrader.Load(ENERGY_U_KEY_ID);
        data = DBController.Instance.GetParamDataOrNew(SaveController.ENERGY_CONTROLLER, 0);
        var saved = DBController.Instance.GetParamData(SaveController.ENERGY_BONUS, 0);
        bonusSave = saved is null;
        bonusData = saved ?? new DBParametrData(SaveController.ENERGY_BONUS, 0) { BoolValue = true };
    }
}
