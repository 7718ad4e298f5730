namespace Mudpaw.Items;

public sealed partial class ItemPanelController
{
    /// <summary>False from the use of a good until the panel is gone, so that a double click uses only one.</summary>
    public bool CanClick { get; private set; } = true;

    private static InventoryItemsController Inventory => InventoryItemsController.Instance;

    public IReadOnlyDictionary<int, ItemData> GetItems() => Inventory.inventoryItems;

    public void UpdatePanel()
    {
        foreach (var element in elements)
            element.Init(GetItems().GetValueOrDefault(element.slotNumber));
    }

    /// <summary>Uses a slot's good, or buys a blocked slot free. The panel need not be open.</summary>
    public void OnClick(InventoryElement? element)
    {
        if (element is null || !(CanClick || element.isTutorialNow))
            return;

        if (Inventory.IsBlocked(element.slotNumber))
        {
            Inventory.UnBlockInventorySlot(element.slotNumber);
            return;
        }

        if (element.item is not { } good || !(element.isTutorialNow || IsUsableHere(good)) || !good.ClickFromPanel())
            return;

        if (element.isTutorialNow)
        {
            element.Clear();
        }
        else
        {
            RemoveItem(element.slotNumber);
            CanClick = !Object.Active;
        }

        Close(FromDrag: false);
    }

    public void RemoveItem(int slot)
    {
        if (GetItems().ContainsKey(slot))
            Inventory.AddToSlot(inventory: true, slot, count: -1, source: 0);
    }

    /// <summary>The slot with the weakest TNT.</summary>
    public InventoryElement? GetElementWithTnt() =>
        elements.Where(element => element.item is TNTBehaviour).MinBy(element => element.item!.level);

    public void InitAstutorial()
    {
        foreach (var element in elements)
            element.TempInitForTutorial();
    }

    private static bool IsUsableHere(AbstractItem good) => good.canUseOnGround || DogBehaviour.instance.Position.Y <= 0;
}
