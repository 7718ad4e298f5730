/*
 * Keeps a running sum of buff power for each type in wearBuffs and turns it into the factors,
 * amounts and yes-or-no answers that the rules ask for. OnWearChange moves the sums as wear is put
 * on or taken off, and the timed buffs enter the same dictionary. A type without an entry counts
 * as 0, which leaves a factor at 1. Wear changes are heard only while the component is enabled.
 */
namespace Mudpaw.Economy;

/// <summary>Sums the buffs of the worn wear and the timed ones, and answers what they do to the rules.</summary>
public sealed partial class BuffController : Singleton<BuffController>
{
    private const float SlowestSpeed = 0.3f;

    private readonly Dictionary<BuffType, float> wearBuffs = [];

    /// <summary>Putting wear on or taking it off has changed a buff.</summary>
    public static event Action<BuffType>? onChangeBuff;

    /// <summary>
    /// Both are added as they stand, so it takes a negative power to slow the dog.
    /// </summary>
    private float Hindrance => GetBuffPercent(BuffType.POISON) + GetBuffPercent(BuffType.FREEZE);

    public float GetBuffPercent(BuffType type) => wearBuffs.GetValueOrDefault(type);

    public float GetDogLightModify() => Factor(GetBuffPercent(BuffType.LIGHT));

    /// <summary>Multiplies every loss of food.</summary>
    public float GetDogFoodDegrees() => Factor(-GetBuffPercent(BuffType.FOOD_DEG));

    /// <summary>Multiplies the speed of running and digging.</summary>
    public float GetDogSpeed()
    {
        var weakness = SlowDogController.IsSlowSpeedDog() ? SlowDogController.SLOWDOG_BUFF_POWER : 0;
        var percent = GetBuffPercent(BuffType.RUN_SPEED) + Hindrance + weakness;
        // A run speed buff of 20, a poison of -30 and the -10 of a starving dog make -20, so a
        // speed of 0.8. A total of -90 would give 0.1 and is raised to 0.3.
        return MathF.Max(SlowestSpeed, Factor(percent));
    }

    /// <summary>
    /// Only poison and frost count in flight; the run speed buff, hunger and injury do not.
    /// </summary>
    public float GetFlyDogSpeed() => MathF.Max(SlowestSpeed, Factor(Hindrance));

    public bool CanDamageByStopFly() => !Has(BuffType.FLY_IMMORTALITY);

    public bool CanDamageByStoneAndTnt() => !Has(BuffType.TNT_AND_STONE_IMMORTALITY);

    public bool CanFrightenBlueEnemy() => Has(BuffType.SCARE_ENEMY);

    public float GetSellItemGoldModify() => Factor(GetBuffPercent(BuffType.MORE_GOLD_FOR_ITEM_CELL));

    public float GetTNTPriceModify() => Factor(-GetBuffPercent(BuffType.TNT_PRICE));

    public int GetBagMaxMofidy() => (int)GetBuffPercent(BuffType.BAG_MAX);

    public bool CanPlayOn5MinuteMore() => Has(BuffType.ENERGY_DEG);

    public float GetEnergyDegreeModify() => GetBuffPercent(BuffType.ENERGY_DEG);

    public bool CanShowBalls() => GetBuffPercent(BuffType.SCAN_BALLS) == 1;

    public bool CanShowCrystals() => GetBuffPercent(BuffType.SCAN_CRYSTALS) == 1;

    /// <summary>
    /// An event can be raised only from inside its class, so this lets other code of the game do
    /// it.
    /// </summary>
    internal static void Announce(BuffType type) => onChangeBuff?.Invoke(type);

    protected override void OnEnable() => WearController.Instance.OnWearChange += OnWearChange;

    /// <summary>
    /// WearController may be gone already when this runs, and then there is nothing to unsubscribe
    /// from.
    /// </summary>
    protected override void OnDisable() => WearController.Existing?.OnWearChange -= OnWearChange;

    /// <summary>
    /// Turns a percentage into a multiplier: 25 gives 1.25 and -10 gives 0.9.
    /// </summary>
    private static float Factor(float percent) => (100 + percent) / 100;

    private bool Has(BuffType type) => GetBuffPercent(type) > 0;

    private void OnWearChange(string guid, WearState before, WearState after)
    {
        var sign = WearController.WornChange(before, after);
        var (type, value, _) = WearController.Instance.GetWearBehaviour(guid)!.GetBuff();
        // Taking off a buff that has no entry is skipped, since subtracting it would leave a sum
        // below what is worn.
        if (sign == 0 || type == BuffType.NONE || (sign < 0 && !wearBuffs.ContainsKey(type)))
            return;

        var old = GetBuffPercent(type);
        // With buffs of 10 and 15 worn, taking off the second moves the sum from 25 to 10. The sum
        // is stored before the announcements, so listeners that ask get the new one.
        var sum = wearBuffs[type] = old + sign * value;
        Announce(type);
        DogEvents.OnChageWearBuffState.Call(type, (int)old, (int)sum);
    }
}
