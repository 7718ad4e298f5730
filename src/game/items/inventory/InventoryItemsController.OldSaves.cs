/*
 * Brings in inventories that were kept as one row per slot. FindOlderInventory collects those rows
 * during OnLoad, and OnFinishLoad later turns them into chest contents, carried goods or loot.
 * OnFinishLoad also refunds a master key from each container, whether or not there were such rows.
 */
namespace Mudpaw.Items;

// The oldest saves have a row for each slot. These are taken over once the map is there to drop things on.
public sealed partial class InventoryItemsController
{
    private const int GoodRow = 1;
    private const int LootRow = 2;

    private List<DBBagSlotData> oldInventorySlots = [];

    /// <summary>
    /// An occupied slot keeps its own good and only has its count set to 1; the given item is used
    /// when the slot is empty.
    /// </summary>
    public void SetItemToChestSlot(AbstractItem? item, int slot) =>
        stored.Set(slot, item is null ? null : new ItemData(stored.At(slot)?.item ?? item, 1));

    private DBParametrData? FindOlderInventory()
    {
        oldInventorySlots = Database.GetAllObjects<DBBagSlotData>() ?? [];
        // With slot rows at hand the result is null, which makes OnLoad skip the text format and
        // leave the filling to OnFinishLoad.
        return oldInventorySlots.Count == 0 ? Read(SaveController.INVENTORY_ITEMS_INVENTORY_ITEM) : null;
    }

    [ExEventHandler(typeof(ApplicationEvents.OnFinishLoad))]
    private void OnFinishLoad()
    {
        foreach (var row in oldInventorySlots)
        {
            if (TakeOver(row))
                Database.AddToDeletableList(row);

            carried.IsChanged = stored.IsChanged = true;
        }

        // Emptied so that a further finish event does not hand out the same rows twice.
        oldInventorySlots = [];
        RefundMasterKey(chest: false);
        RefundMasterKey(chest: true);
    }

    private bool TakeOver(DBBagSlotData row)
    {
        // Chest rows pass whatever their type. Of the others, goods pass, and loot is taken over
        // only on the main level it belongs to.
        if (!row.IsChestSlot && row.type != GoodRow)
            return row.type == LootRow && row.level == LevelController.currentMainLevel && TakeOverLoot(row.guid ?? "");

        if (!items.TryGetValue(row.guid ?? "", out var good) || (row.IsChestSlot && !stored.HasSlot(row.SlotNumber)))
        {
            EngineLog.Error($"The old slot {row.SlotNumber} with \"{row.guid}\" is skipped.");
            return false;
        }

        if (row.IsChestSlot)
            SetItemToChestSlot(good, row.SlotNumber);
        else
            good.OnBuy(onlyInventory: true);

        return true;
    }

    private static bool TakeOverLoot(string guid)
    {
        if (BagController.Instance.IsEnoughSpace())
            BagController.Instance.PlaceToBag(guid);
        else
            ItemsController.Instance.SpawnFreeItem(guid, DogBehaviour.instance.Position);

        return true;
    }
}
