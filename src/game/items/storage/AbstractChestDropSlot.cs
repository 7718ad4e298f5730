namespace Mudpaw.Items;

/// <summary>A slot of the chest window: its good can be dragged away, and another dropped on it.</summary>
public abstract class AbstractChestDropSlot(int number, ChestWindowDraggableObject hand)
    : SlotContainer(number), IDragHandler, IDropHandler
{
    protected static InventoryItemsController Inventory => InventoryItemsController.Instance;

    protected virtual bool TakesDrops => true;

    public void OnDragBegin(PointerEvent pointer) => hand.PickUp(this, Look.Icon);

    public void OnDrag(PointerEvent pointer) => hand.Position = pointer.WorldPosition;

    public void OnDragEnd(PointerEvent pointer) => hand.LetGo();

    public void OnDrop(PointerEvent pointer)
    {
        if (TakesDrops && hand.slot is { } from && from.Content?.item != Content?.item)
            OnDrop(from);
    }

    /// <summary>Exchanges the contents of the two slots. The views follow by themselves.</summary>
    protected abstract void OnDrop(AbstractChestDropSlot from);
}
