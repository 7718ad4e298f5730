namespace Mudpaw.Items;

/// <summary>A key that old saves may hold. It cannot be used, and the inventory pays it back in crystals.</summary>
public sealed class MasterKey(GoodDefinition definition) : SlotGood(definition)
{
    // TODO(items): IBuyAble.OnBuy: InventoryItemsController.SaveBuyInfoMasterKey, then SetItemToSlot(this, b, -1)
    public override bool ClickFromPanel() => false;
}
