/*
 * Decides whether a warning may be shown, and starts it by activating the matching object of
 * StatsView. The public Show methods end in TryShow, which refuses while Cooldown runs or the dog
 * is dead and otherwise starts a new cooldown. ChoiseShowAnim chooses one of several low vitals
 * and is held back by a second timer of its own. OnFrame counts both timers down. The poison and
 * freeze edges follow buff events and heed neither timer.
 */
namespace Mudpaw.UI;

/// <summary>
/// Draws the eye to a vital that needs it. All pulses share one cooldown, and those within it are dropped.
/// </summary>
public sealed class StatsController(StatsView view) : EventBehaviour
{
    private const float LongCooldown = 3;
    private const float ShortCooldown = 1;
    private const float RotationSeconds = 3;
    private const int RotationLength = 4;
    private const int EnergyTurn = 0;
    private const int DamageTurn = 1;
    private const int FoodTurn = 2;

    private int currentParamAnim = -1;

    [Flags]
    public enum AtTheSameTimeStats
    {
        ENERGY = 1,
        HP = 4,
        FOOD = 8,
    }

    public static StatsController instance { get; private set; } = null!;

    public float Cooldown { get; private set; }

    /// <summary>Seconds until the next of several warnings has its turn.</summary>
    public float FoodDamageCooldown { get; private set; }

    /// <param name="blink">The edge of the screen flashes red too.</param>
    public bool ShowDamageStatAnim(bool blink)
    {
        // Tried first, so that a dropped warning brings no sound, flash or vibration, and false
        // tells the caller so.
        if (!TryShow(view.Damage, LongCooldown))
            return false;

        if (HealthController.Instance._Value > 0)
            SoundsController.instance.PlayDamageFear();

        // The flash switches itself off at the end of its clip, so nothing here has to.
        if (blink)
            view.damageAnimRed.Active = true;

        VibroController.Vibro();
        currentParamAnim = DamageTurn;
        return true;
    }

    public void ShowHPAnim() => TryShow(view.Health, LongCooldown);

    public bool ShowFoodAnim()
    {
        if (!TryShowAwake(view.Food, ShortCooldown))
            return false;

        currentParamAnim = FoodTurn;
        return true;
    }

    public void ShowEnergyAnim()
    {
        if (TryShow(view.Energy, LongCooldown))
            currentParamAnim = EnergyTurn;
    }

    /// <summary>
    /// The courage gauge calls this as its ring begins to swell. The ring swells even when this
    /// pulse is dropped.
    /// </summary>
    public void ShowScareAnim() => TryShowAwake(view.Scare, LongCooldown);

    public void ShowEnemyStatAnim()
    {
        if (!TryShowAwake(view.Enemy, ShortCooldown))
            return;

        SoundsController.instance.PlaySoundUI(Dice.Pick(
        [
            AudioTypes.DOG_REACTION_1, AudioTypes.DOG_REACTION_2, AudioTypes.DOG_REACTION_3, AudioTypes.DOG_REACTION_4,
        ]));
    }

    public void ShowBag() => TryShowAwake(view.Bag, LongCooldown);

    /// <summary>Warns of one of the vitals that are low together.</summary>
    public void ChoiseShowAnim(AtTheSameTimeStats currentAnimations)
    {
        if (FoodDamageCooldown > 0)
            return;

        for (var turn = currentParamAnim + 1; turn <= currentParamAnim + RotationLength; turn++)
        {
            var stat = (AtTheSameTimeStats)(1 << (turn % RotationLength));
            if ((currentAnimations & stat) == 0)
                continue;

            ShowAnim(stat);
            return;
        }
    }

    public void SetActivePoisonEffect(bool value) => view.greenEffect.Active = value;

    public void SetActiveFreezeEffect(bool value) => view.blueEffect.Active = value;

    protected override void OnWake()
    {
        base.OnWake();
        // Whichever controller woke last is the one that others reach.
        instance = this;
    }

    protected override void OnFrame()
    {
        Cooldown = MathF.Max(0, Cooldown - Clock.Delta);
        FoodDamageCooldown = MathF.Max(0, FoodDamageCooldown - Clock.Delta);
    }

    [ExEventHandler(typeof(DogEvents.OnChageTempBuffState))]
    private void OnTempBuffEnable(DogEvents.OnChageTempBuffState e)
    {
        if (e.type == BuffType.POISON)
            SetActivePoisonEffect(e.value);
        else if (e.type == BuffType.FREEZE)
            SetActiveFreezeEffect(e.value);
    }

    private void ShowAnim(AtTheSameTimeStats stat)
    {
        // Started before the pulse is tried, so a warning that TryShow drops still holds the next
        // choice back for three seconds.
        FoodDamageCooldown = RotationSeconds;
        if (stat == AtTheSameTimeStats.ENERGY)
            ShowEnergyAnim();
        else if (stat == AtTheSameTimeStats.HP)
            ShowDamageStatAnim(blink: true);
        else if (stat == AtTheSameTimeStats.FOOD)
            ShowFoodAnim();
    }

    /// <summary>
    /// Food, scare, enemy and bag pulses are dropped while the dog sleeps; damage, health and
    /// energy still show. A pulse dropped here spends no cooldown.
    /// </summary>
    private bool TryShowAwake(SceneObject pulse, float cooldown) =>
        !SleepController.IsDogAsleep && TryShow(pulse, cooldown);

    private bool TryShow(SceneObject pulse, float cooldown)
    {
        if (Cooldown > 0 || !DeathContoller.IsDogAlive)
            return false;

        // Only a pulse that is shown starts the wait, and it sets the length for all: after a food
        // pulse another may follow in 1 second, after a damage pulse in 3.
        Cooldown = cooldown;
        pulse.Active = true;
        return true;
    }
}
