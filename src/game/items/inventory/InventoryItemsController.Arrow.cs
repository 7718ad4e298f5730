/*
 * Shows one shared arrow by hanging it under a target and restarting its animation; hiding only
 * deactivates it, so it stays under the last target.
 */
namespace Mudpaw.Items;

// The arrow with which the tutorial points at the inventory.
public sealed partial class InventoryItemsController
{
    private const float ArrowShift = 30;

    public required SceneObject inventoryArrow { private get; init; }

    public void ShowInventoryArrow(SceneObject target, Vector2 offset)
    {
        inventoryArrow.SetParent(target, keepWorldPlacement: false);
        // An offset of (0, 10) puts the arrow at (30, 10) from the target.
        inventoryArrow.LocalPosition = new Vector2(ArrowShift, 0) + offset;
        inventoryArrow.Active = true;
        inventoryArrow.Get<StateAnimator>().Restart(InventorySetup.ArrowAppears);
    }

    public void HideInventoryArrow() => inventoryArrow.Active = false;
}
