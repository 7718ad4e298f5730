namespace Mudpaw.Items;

/// <summary>The inventory as a strip of slots in a window. It follows the inventory while it is shown.</summary>
public sealed class BagPanel(IReadOnlyList<SlotContainer> slots) : ElementComponent
{
    private const float Spacing = 12;

    private InventoryItemsController inventory = null!;

    /// <param name="parent">The strip is as large as its slots.</param>
    /// <param name="makeSlot">Makes the view of a numbered slot, if that has to do more than show its good.</param>
    public static BagPanel AddTo(IPlaceable parent, Func<int, SlotContainer>? makeSlot = null)
    {
        var line = parent.AddLine("BagPanel", Axis.Horizontal, Spacing);
        makeSlot ??= number => new SlotContainer(number);
        var slots = Enumerable.Range(0, InventoryItemsController.MAX_ITEMS_IN_INVENTORY)
            .Select(number => line.AddElement($"BagSlot{number}", makeSlot(number)));
        return line.Element.Add(new BagPanel([.. slots]));
    }

    public void Show()
    {
        foreach (var slot in slots)
            slot.Show();
    }

    public void Hide()
    {
        foreach (var slot in slots)
            slot.Hide();
    }

    protected override void OnEnable()
    {
        inventory = InventoryItemsController.Instance;
        foreach (var slot in slots)
        {
            slot.SetItem(inventory.inventoryItems.GetValueOrDefault(slot.slotNumber), playAnim: false);
            slot.SetBlocked(inventory.IsBlocked(slot.slotNumber));
        }

        inventory.OnInventoryItemsChange += ShowContent;
        inventory.OnChangeBlockOfInventorySlot += ShowBlock;
    }

    protected override void OnDisable()
    {
        inventory.OnInventoryItemsChange -= ShowContent;
        inventory.OnChangeBlockOfInventorySlot -= ShowBlock;
    }

    private void ShowContent(int slot, ItemData? content) => slots[slot].SetItem(content, playAnim: true);

    private void ShowBlock(int slot, bool isBlocked) => slots[slot].SetBlocked(isBlocked);
}
