/*
 * Turns a drop on a chest slot into an inventory call, chosen by whether the good comes from a
 * chest slot or the bag.
 */
namespace Mudpaw.Items;

/// <summary>A slot of the chest storage.</summary>
public sealed class ChestWindowElement(int number, ChestWindowDraggableObject hand)
    : AbstractChestDropSlot(number, hand)
{
    protected override void OnDrop(AbstractChestDropSlot from)
    {
        if (from is ChestWindowElement)
            Inventory.ReplaceChestSlotAndChestSlot(from.slotNumber, slotNumber);
        else
            Inventory.ReplaceBagSlotAndChestSlot(slotNumber, from.slotNumber);
    }
}
