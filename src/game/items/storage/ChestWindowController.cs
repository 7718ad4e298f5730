/*
 * Builds the chest window and keeps it in step with the inventory. Compose lays out a grid of
 * chest slots above and the bag panel below, and gives slots of both kinds the same hand, the one
 * dragged picture, so that a drop can tell where the drag began. OnWake fills the slots from
 * chestItems and then follows its changes, which needs the elements that Compose has made.
 */
namespace Mudpaw.Items;

/// <summary>The chest on the lawn, opened: goods are dragged between its slots and those of the inventory.</summary>
public sealed class ChestWindowController() : FramedWindow<ChestWindowController>("Storage.Title", 1040, 920)
{
    private const int Columns = 5;
    private const float Spacing = 12;
    private const float ShelfHeight = 470;
    private const float HintHeight = 56;
    private const float DraggedSize = 130;

    private readonly List<ChestWindowElement> elements = [];
    private BagPanel bagPanel = null!;

    public override void ContinueShow()
    {
        base.ContinueShow();
        bagPanel.Show();
    }

    protected override void Compose(Element content)
    {
        var dragged = Shell.Panel.AddIcon("Dragged", sprite: null, DraggedSize);
        var hand = dragged.Object.Add(new ChestWindowDraggableObject(dragged));

        var shelf = content.AddInset("Shelf").Across(Anchor.Top, ShelfHeight);
        shelf.Object.Add(new GridLayout(new Vector2(Slot.UsualSize))
        {
            Columns = Columns,
            Spacing = new Vector2(Spacing),
            Alignment = Anchor.Center,
        });
        // Slots are added in the order of their numbers, so the index in elements is the slot
        // number. OnWake relies on that when it looks up elements[slot].
        for (var number = 0; number < InventoryItemsController.MAX_ITEMS_IN_CHEST; number++)
            elements.Add(shelf.AddElement($"ChestSlot{number}", new ChestWindowElement(number, hand)));

        content.AddText("Hint", "Storage.Hint", Theme.SmallSize).Across(Anchor.Top, HintHeight, -ShelfHeight - Spacing);
        content.AddText("Carried", "Storage.Carried", Theme.HeadingSize)
            .Across(Anchor.Bottom, HintHeight + Spacing, Slot.UsualSize + Spacing);
        bagPanel = BagPanel.AddTo(content, number => new ChestWindowBagSlot(number, hand)).At(Anchor.Bottom);
    }

    protected override void OnWake()
    {
        base.OnWake();
        var inventory = InventoryItemsController.Instance;
        foreach (var (slot, content) in inventory.chestItems)
            elements[slot].SetItem(content, playAnim: false);

        // Goods that were there on waking appear without a hop; a good that arrives later hops.
        inventory.OnChestItemsChange += (slot, content) => elements[slot].SetItem(content, playAnim: true);
    }
}
