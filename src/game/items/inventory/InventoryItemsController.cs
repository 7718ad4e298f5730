namespace Mudpaw.Items;

/// <summary>The goods that the player owns: six slots to carry, and fifteen in the chest on the lawn.</summary>
public sealed partial class InventoryItemsController : Singleton<InventoryItemsController>
{
    public const int MAX_ITEMS_IN_INVENTORY = 6;
    public const int MAX_ITEMS_IN_CHEST = 15;

    /// <summary>Crystals to free a blocked slot.</summary>
    public const int UNBLOCK_ITEM_PRICE = 10;

    /// <summary>As a count: one more than the slot holds.</summary>
    public const int OneMore = -1;

    private readonly GoodsContainer carried = new(MAX_ITEMS_IN_INVENTORY);
    private readonly GoodsContainer stored = new(MAX_ITEMS_IN_CHEST);
    private readonly bool[] blockedSlots = new bool[MAX_ITEMS_IN_INVENTORY];

    public event Action<int, ItemData?>? OnInventoryItemsChange
    {
        add => carried.SlotChanged += value;
        remove => carried.SlotChanged -= value;
    }

    public event Action<int, ItemData?>? OnChestItemsChange
    {
        add => stored.SlotChanged += value;
        remove => stored.SlotChanged -= value;
    }

    public event Action<int, bool>? OnChangeBlockOfInventorySlot;

    public required ItemPanelController itemPanelController { get; init; }

    public IReadOnlyDictionary<int, ItemData> inventoryItems => carried.Contents;

    public IReadOnlyDictionary<int, ItemData> chestItems => stored.Contents;

    /// <summary>The slot that was last chosen is one of the inventory, not of the chest.</summary>
    public bool changeInventory { get; private set; }

    /// <summary>Chooses a slot for one more of a good; <see cref="changeInventory"/> says in which container.</summary>
    /// <exception cref="NotEnoughEmptySlotsException">There is none.</exception>
    public int GetSlotForBuy(Guid guid, bool onlyInventory)
    {
        changeInventory = true;
        return carried.FindRoom(guid, IsBlocked)
            ?? (onlyInventory ? throw new NotEnoughEmptySlotsException() : GetSlotForBuyInChest(guid));
    }

    public int GetSlotForBuyInChest(Guid guid)
    {
        changeInventory = false;
        return stored.FindRoom(guid) ?? throw new NotEnoughEmptySlotsException();
    }

    public bool HasRoomFor(AbstractItem item) => carried.FindRoom(item.ItemGUID, IsBlocked) is not null;

    /// <exception cref="NotEnoughEmptySlotsException">No slot can take the good.</exception>
    public void SetItemToSlot(AbstractItem item, bool onlyInventory, int count = OneMore)
    {
        var slot = GetSlotForBuy(item.ItemGUID, onlyInventory);
        var container = Container(changeInventory);
        var newCount = count == OneMore ? (container.At(slot)?.count ?? 0) + 1 : count;
        if (newCount > 0)
            container.Set(slot, new ItemData(item, newCount));
        else
            container.Put(slot, null);
    }

    /// <param name="inventory">False for the chest, whose slots stay occupied at a count of 0.</param>
    /// <param name="slot">An occupied one.</param>
    /// <param name="count">Negative to take away.</param>
    /// <param name="source">Tells callers apart in the log.</param>
    public void AddToSlot(bool inventory, int slot, int count, int source)
    {
        var container = Container(inventory);
        if (container.At(slot) is not { } content)
        {
            EngineLog.Exception(new KeyNotFoundException($"{inventory} {slot} {count} {source}"));
            return;
        }

        content.count += count;
        container.Set(slot, inventory && content.count <= 0 ? null : content);
    }

    public void ClearSlot(bool inventory, int slot) => Container(inventory).Set(slot, null);

    public void ReplaceBagSlotAndChestSlot(int chestSlot, int bagSlot) => Swap(carried, bagSlot, stored, chestSlot);

    public void ReplaceChestSlotAndChestSlot(int chestSlot, int chestSlotTo) =>
        Swap(stored, chestSlotTo, stored, chestSlot);

    public void ReplaceBagSlotAndBagSlot(int bagSlot, int bagSlotTo)
    {
        if (bagSlot != bagSlotTo)
            Swap(carried, bagSlotTo, carried, bagSlot);
    }

    public int GetItemsCount(int slot) => GetItemsCountInInventory(slot);

    public int GetItemsCountInInventory(int slot) => carried.At(slot)?.count ?? 0;

    public int GetItemsCountInChest(int slot) => stored.At(slot)?.count ?? 0;

    public bool IsHaveEmptySlotInInventory() =>
        inventoryItems.Count < Enumerable.Range(0, MAX_ITEMS_IN_INVENTORY).Count(slot => !IsBlocked(slot));

    public bool IsBlocked(int i) => !LevelController.ISTutorialStarted() && blockedSlots[i];

    public void UnBlockInventorySlot(int i)
    {
        if (!CrystalController.Instance.CanBuy(UNBLOCK_ITEM_PRICE))
        {
            ItemPanelController.blockAnything = false;
            itemPanelController.Close(FromDrag: true);
            return;
        }

        CrystalController.Instance.AddCrystals(-UNBLOCK_ITEM_PRICE);
        blockedSlots[i] = false;
        saveBlockData = true;
        itemPanelController.elements[i].SetBlocked(false);
        OnChangeBlockOfInventorySlot?.Invoke(i, false);
        SoundsController.instance.PlaySoundUI(AudioTypes.BUY);
    }

    private static void Swap(GoodsContainer first, int firstSlot, GoodsContainer second, int secondSlot)
    {
        SoundsController.instance.PlaySoundUI(AudioTypes.OBJECT_PLACE_BAG);
        first.Swap(firstSlot, second, secondSlot);
        first.Announce(firstSlot);
        second.Announce(secondSlot);
    }

    private GoodsContainer Container(bool inventory) => inventory ? carried : stored;
}
