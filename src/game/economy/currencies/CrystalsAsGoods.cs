/*
 * Pays crystals into CrystalController by two routes: a won prize adds the count that the roll
 * passes in and plays a sound, while a purchase adds the item's own money.
 */
namespace Mudpaw.Economy;

/// <summary>A number of crystals as a good or a prize.</summary>
public sealed class CrystalsAsGoods : AbstractItem, IBuyAble
{
    public int money { get; init; }

    public override Sprite GetIcon() => Assets.Sprite("main/pickups/crystal");

    public override bool ClickFromPanel() => throw new NotSupportedException("Crystals are never in a slot.");

    public override void OnGetByRoll(int count, bool sound, Vector2? overridePos = null)
    {
        CrystalController.Instance.AddCrystals(count);
        SoundsController.instance.PlaySound(AudioTypes.NEW_OBJECT_FIND, false);
    }

    void IBuyAble.OnBuy(bool onlyInventory)
    {
        EngineLog.Error("buy crystals as goods ");
        CrystalController.Instance.AddCrystals(money);
    }
}
