/*
 * Takes a drop only while its own inventory slot is not blocked.
 */
namespace Mudpaw.Items;

/// <summary>An inventory slot in the chest window.</summary>
public sealed class ChestWindowBagSlot(int number, ChestWindowDraggableObject hand)
    : AbstractChestDropSlot(number, hand)
{
    protected override bool TakesDrops => !Inventory.IsBlocked(slotNumber);

    protected override void OnDrop(AbstractChestDropSlot from)
    {
        // A slot number alone does not tell chest from bag, so the source's type picks the
        // exchange.
        if (from is ChestWindowElement)
            Inventory.ReplaceBagSlotAndChestSlot(from.slotNumber, slotNumber);
        else
            Inventory.ReplaceBagSlotAndBagSlot(from.slotNumber, slotNumber);
    }
}
