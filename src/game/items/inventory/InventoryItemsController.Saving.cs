/*
 * Keeps the inventory in separate database rows for carried goods, chest, keys and blocked slots.
 * OnLoad fills the containers and the blocks, then connects the panel to later changes. Save
 * writes the parts whose change flag is set, or all of them when full, and then clears the flags.
 */
namespace Mudpaw.Items;

public sealed partial class InventoryItemsController
{
    /// <summary>Saves created up to this version start with half of the inventory blocked.</summary>
    private const int LastVersionWithBlocks = 2276;
    private const string HalfBlocked = "000111";
    private const char Blocked = '1';
    private const char Free = '0';

    private DBParametrData? inventoryRow;
    private DBParametrData? chestRow;
    private DBParametrData? keysRow;
    private DBParametrData? blockData;
    private bool keysChanged;
    private bool saveBlockData;

    private static DBController Database => DBController.Instance;

    public void Save(bool full)
    {
        if (full || carried.IsChanged)
            Write(ref inventoryRow, SaveController.NEW_INVENTORY_ITEMS_INVENTORY_ITEM, SavedSlots.Write(carried));

        if (full || stored.IsChanged)
            Write(ref chestRow, SaveController.NEW_INVENTORY_ITEMS_CHEST_ITEMS, SavedSlots.Write(stored));

        if (full || keysChanged)
            SaveKeys();

        if (full || saveBlockData)
            Write(ref blockData, SaveController.INVENTORY_BLOCK_DATA, BlocksAsText());

        carried.IsChanged = stored.IsChanged = keysChanged = saveBlockData = false;
    }

    private static DBParametrData? Read(int id) => Database.GetParamData(id, 0);

    /// <summary>
    /// The id matters only while there is no row. A row found under an older id therefore stays in
    /// its field and is written back under that id.
    /// </summary>
    private static void Write(ref DBParametrData? row, int id, string text)
    {
        row ??= new DBParametrData(id, 0);
        row.StringValue = text;
        Database.AddObject(row);
    }

    private string BlocksAsText() => string.Concat(blockedSlots.Select(isBlocked => isBlocked ? Blocked : Free));

    private void SaveKeys()
    {
        keysRow ??= Database.GetParamDataOrNew(SaveController.INVENTORY_ITEMS_KEYS, LevelController.currentMainLevel);
        keysRow.StringValue = DBController.SerializeObject(keyItems.Select(key => new SaveItemData(key, 1)).ToList());
        keysRow.BoolValue = masterKeyBought;
        Database.AddObject(keysRow);
    }

    [ExEventHandler(typeof(ApplicationEvents.OnLoad))]
    private void OnLoad()
    {
        // This must come before LoadBlocks, which takes a missing inventory row as a sign of a
        // save without an inventory in text form.
        inventoryRow = Read(SaveController.NEW_INVENTORY_ITEMS_INVENTORY_ITEM) ?? FindOlderInventory();
        chestRow = Read(SaveController.NEW_INVENTORY_ITEMS_CHEST_ITEMS);
        LoadBlocks();
        if (inventoryRow is not null)
            SavedSlots.Read(inventoryRow.StringValue, carried, items);

        // Without an inventory row the chest row is ignored, since the old slot rows describe the
        // chest as well.
        if (inventoryRow is not null && chestRow is not null)
            SavedSlots.Read(chestRow.StringValue, stored, items);

        // SavedSlots.Read fills slots silently, so the panel is refreshed once by hand. The
        // handlers are added on each run of OnLoad, and a second run would double them.
        itemPanelController.UpdatePanel();
        OnInventoryItemsChange += (_, _) => itemPanelController.UpdatePanel();
        OnInventoryItemsChange += OfferEmptiedSlot;
    }

    private void LoadBlocks()
    {
        blockData = Read(SaveController.INVENTORY_BLOCK_DATA);
        // A first pattern has to be saved even if nobody changes it: once an inventory row exists,
        // a missing block row means that all slots are free.
        saveBlockData = blockData is null;
        // Without an inventory or block row, version 2276 starts with slots 3 to 5 blocked and
        // version 2277 with none.
        var startsBlocked = inventoryRow is null && Database.GetGameVersion() <= LastVersionWithBlocks;
        var text = blockData?.StringValue ?? (startsBlocked ? HalfBlocked : "");
        for (var slot = 0; slot < blockedSlots.Length; slot++)
        {
            // Past the end of the text the default character is returned, which is not the blocked
            // mark, so a short text leaves the remaining slots free.
            blockedSlots[slot] = text.ElementAtOrDefault(slot) == Blocked;
            itemPanelController.elements[slot].SetBlocked(blockedSlots[slot]);
        }
    }

    /// <summary>Goods that lie at the dog's feet for want of room try again.</summary>
    private void OfferEmptiedSlot(int slot, ItemData? content)
    {
        if (content is null)
            ItemPickupTrigger.RefreshTriggeredItems();
    }
}
