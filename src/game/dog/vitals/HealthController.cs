/*
 * Keeps the dog's health as a share in the gauge and turns it into units through the upgrade's
 * maximum. Harm and healing pass through AddHealth, which may refuse or soften a loss, moves the
 * gauge and starts death at 0. SetHealth writes the gauge directly, for loading and upgrades.
 * Waking loads the upgrade and the saved row before it restores the gauge from them; the healing
 * loop starts once loading has finished.
 */
namespace Mudpaw.Dog;

/// <summary>The dog's health. It lives in the gauge, as a share of the maximum.</summary>
public sealed class HealthController(CircleBarBehaviour bar, HealthTuning tuning)
    : Singleton<HealthController>, Healthable
{
    public const int HEALTH_U_KEY_ID = 4;

    private const float LowShare = 0.1f;
    private const float TutorialLossFactor = 0.25f;
    private const float SurfaceHeight = 0.8f;
    private const int RowsPerFearStep = 10;

    private DBParametrData data = null!;

    public CircleBarBehaviour Bar => bar;

    public HealthTuning Tuning => tuning;

    public UpgradeWindowPanel Upgrader { get; } = UpgradeWindowPanel.For(UpgradeWindowPanel.ParamType.HP);

    /// <summary>In units.</summary>
    public float _Value => bar.Value * Upgrader.GetMaxValue();

    private static ReadOnlySpan<float> DAMAGE_FOR_FEARDIG => [0, 9, 10, 13, 15, 19, 23, 28, 35];

    private float RegainedPerSecond =>
        SleepController.IsDogAsleepInHouse ? tuning.hpPlusInHouse.Value
        : PlayerFocus.Position.Y > SurfaceHeight ? tuning.hpPlusOnGround.Value
        : tuning.hpPlusUnderGround.Value;

    /// <summary>Below the table's last step the damage grows no further.</summary>
    public static float GetDamageForFearDig(int depth)
    {
        var factor = !FearRules.HurtsTheDog ? 0 : FearRules.FollowsLightAlone ? 2 : 1;
        // Integer division picks the step: depth 25 gives step 2, so 10, or 20 where fear follows
        // light alone. Math.Abs lets depth come with either sign, and from 80 on the last entry,
        // 35, holds.
        return factor * DAMAGE_FOR_FEARDIG[Math.Min(Math.Abs(depth) / RowsPerFearStep, DAMAGE_FOR_FEARDIG.Length - 1)];
    }

    public bool IsUnderBoundaryValue() => bar.Value <= LowShare;

    public void SetHealth(float value, bool instant)
    {
        // No shelter, tutorial discount or death applies here: a value of 0 only empties the
        // gauge.
        bar.SetValue(value / Upgrader.GetMaxValue(), instant, overrideScale: false);
        bar.Glow(bar.Value < LowShare);
    }

    public void AddHealth(float value) => AddHealth(value, withAnim: true);

    public void AddHealthPercent(float value) => AddHealth(Upgrader.GetMaxValue() * value / 100);

    /// <summary>False when a loss was ignored: nothing hurts the dog while it sleeps or a window hides it.</summary>
    public bool AddHealth(float value, bool withAnim)
    {
        var isSheltered = SleepController.IsDogAsleep || InterfaceController.IsWindowOpen;
        // Gains pass even in shelter, so the dog can heal in its sleep. IsForceDie lets a loss
        // through as well.
        if (value < 0 && isSheltered && !PlayerController.IsForceDie)
            return false;

        if (value < 0 && LevelController.ISTutorialStarted())
            value *= TutorialLossFactor;

        var share = Maths.Clamp01((_Value + value) / Upgrader.GetMaxValue());
        bar.SetValue(share, instant: false, overrideScale: share is > 0 and < LowShare);
        bar.Glow(share < LowShare);
        // Clamp01 turns a loss larger than the health left into exactly 0, so this comparison
        // catches it.
        if (share == 0)
            DeathContoller.Instance.Die();

        if (value < 0 && withAnim && !isSheltered)
            StatsController.instance.ShowDamageStatAnim(blink: true);

        SlowDogController.instance.OrNull()?.Check();
        return true;
    }

    /// <summary>Bumping its head in a fast flight does the dog no harm.</summary>
    public void DamageForBoostFlyStop()
    {
    }

    public void Save()
    {
        data.FloatValue = _Value;
        DBController.Instance.AddObject(data);
        Upgrader.Save();
    }

    protected override void OnWake()
    {
        base.OnWake();
        Upgrader.Load(HEALTH_U_KEY_ID);
        Upgrader.OnUpgrade += OnUpgradeHealth;
        data = DBController.Instance.GetParamDataOrNew(SaveController.HP_CONTROLLER, 0);
        Restore();
    }

    // The saved units mean the right share only once the worn wear has raised the maximum, so this runs again then.
    [ExEventHandler(typeof(ApplicationEvents.OnLoad))]
    private void Restore() => SetHealth(data.OID < 0 ? Upgrader.GetMaxValue() : data.FloatValue, instant: true);

    [ExEventHandler(typeof(ApplicationEvents.OnFinishLoad))]
    private void StartHealing() => Run(Heal());

    private void OnUpgradeHealth() => SetHealth(Upgrader.GetMaxValue(), instant: true);

    private IEnumerator<Wait> Heal()
    {
        var seconds = 1 / tuning.frequency.Value;
        while (true)
        {
            yield return Wait.Seconds(seconds);
            // A dead dog is skipped rather than ending the loop, so healing resumes once it is
            // alive again.
            if (!DeathContoller.Instance.IsAlive)
                continue;

            // The rate is scaled to the tick's length: 2 a second at a frequency of 4 adds 0.5 a
            // tick, as units or as percent of the maximum.
            if (tuning.hpPlusAbsoluteType.Value)
                AddHealth(RegainedPerSecond * seconds);
            else
                AddHealthPercent(RegainedPerSecond * seconds);
        }
    }
}
