namespace Mudpaw.Items;

// Chest keys take no slot, and last only as long as the scene.
public sealed partial class InventoryItemsController
{
    private const int MasterKeyRefund = 10;

    private readonly HashSet<string> keyItems = [];
    private bool masterKeyBought;

    /// <summary>A chest key has been found for the first time.</summary>
    public event Action<KeyBehaviour>? OnAddKey;

    public bool CheckKey(KeyBehaviour key) => keyItems.Contains(key.ItemGUIDString);

    public void AddKeyInBag(KeyBehaviour key)
    {
        key.LeaveMap();
        if (!keyItems.Add(key.ItemGUIDString))
            return;

        keysChanged = true;
        OnAddKey?.Invoke(key);
    }

    public void SaveBuyInfoMasterKey()
    {
        masterKeyBought = true;
        keysChanged = true;
    }

    public bool IsMasterKeyWasBought() => masterKeyBought;

    /// <summary>The slot of the first master key in the chest or the inventory, or -1.</summary>
    public int GetIndexOfMasterKey(bool chest) => Container(!chest).Contents
        .Where(slot => slot.Value.item is MasterKey)
        .Select(slot => slot.Key)
        .FirstOrDefault(-1);

    public bool IsHaveMasterKey(bool chest) => GetIndexOfMasterKey(chest) >= 0;

    public void DeleteMasterKey(bool chest)
    {
        if (IsHaveMasterKey(chest))
            ClearSlot(!chest, GetIndexOfMasterKey(chest));
    }

    /// <summary>Master keys open nothing any more, so they are bought back.</summary>
    private void RefundMasterKey(bool chest)
    {
        if (!IsHaveMasterKey(chest))
            return;

        DeleteMasterKey(chest);
        CrystalController.Instance.AddCrystals(MasterKeyRefund);
    }
}
