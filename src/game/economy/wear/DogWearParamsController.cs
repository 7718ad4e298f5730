/*
 * Keeps running totals of what the worn pieces add to the dog. While enabled under the rules where
 * wear gives growth, it hears each state change from WearController and adds or subtracts that
 * piece's values by the sign from WornChange. Nothing is recounted from the worn list, so a change
 * raised while it is not listening is not in the sums.
 */
namespace Mudpaw.Economy;

/// <summary>Sums what the worn wear adds to the dog's parameters.</summary>
public sealed class DogWearParamsController : Singleton<DogWearParamsController>
{
    /// <summary>Food and health bonuses are written in tens.</summary>
    public const int UnitsPerPoint = 10;

    public int Food { get; private set; }

    public int HP { get; private set; }

    public int Eye { get; private set; }

    public int Bag { get; private set; }

    public int Fear { get; private set; }

    protected override void OnEnable()
    {
        if (SaveRules.GrowsByWear)
            WearController.Instance.OnWearChange += OnWearChange;
    }

    protected override void OnDisable() => WearController.Existing?.OnWearChange -= OnWearChange;

    private void OnWearChange(string guid, WearState before, WearState after)
    {
        var sign = WearController.WornChange(before, after);
        var wear = WearController.Instance.GetWearBehaviour(guid)!.Definition;
        // With a food value of 3, putting the piece on adds 3 × 10 = 30 and taking it off
        // subtracts 30; a purchase alone has sign 0 and adds nothing.
        Food += sign * wear.FoodModifyVersion.Value * UnitsPerPoint;
        HP += sign * wear.HPModifyVersion.Value * UnitsPerPoint;
        Eye += sign * wear.EyeModifyVersion.Value;
        Bag += sign * wear.BagModifyVersion.Value;
        Fear += sign * wear.FearModifyVersion.Value;
        if (sign < 0 && wear.BagModifyVersion.Value != 0)
            BuffController.Announce(BuffType.BAG_MAX);
    }
}
