namespace Mudpaw.Items;

/// <summary>A good of older saves. It cannot be used, and is exchanged for crystals when a location loads.</summary>
public sealed class MasterKey : AbstractItem, ICanBeAddedToPanel, IBuyAble
{
    public Sprite IconForPanel => GetIcon();

    public override Sprite GetIcon() => Assets.Sprite("locations_common/chests/key");

    public override bool ClickFromPanel() => false;

    void IBuyAble.OnBuy(bool onlyInventory)
    {
        InventoryItemsController.Instance.SaveBuyInfoMasterKey();
        InventoryItemsController.Instance.SetItemToSlot(this, onlyInventory);
    }
}
