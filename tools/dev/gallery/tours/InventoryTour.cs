/*
 * Prepares an older save with a blocked slot, fills the slots with goods, and photographs the
 * panel, the chest and a drag between them. It then moves the dog underground for the panel and
 * the pause window. Each window is closed before the next walk or move.
 */
using Mudpaw.App;
using Mudpaw.Dog;
using Mudpaw.Economy;
using Mudpaw.Items;
using Mudpaw.Persistence;
using Mudpaw.World;

namespace Mudpaw.Dev;

/// <summary>
/// The quick panel, the storage chest and its window, in an older save with its last slot blocked; then the panel
/// again, deep enough underground that the depth meter shows beside it.
/// </summary>
internal sealed class InventoryTour : IGalleryTour
{
    public void Walk(Play game, Action<string> shoot)
    {
        game.UntilPlayable();
        // The inventory is saved before the block record is read, changed and stored again.
        InventoryItemsController.Instance.Save(full: true);
        var blocks = DBController.Instance.GetParamDataOrNew(SaveController.INVENTORY_BLOCK_DATA, 0);
        // The 1 at the end marks the last slot as blocked.
        blocks.StringValue = "000001";
        DBController.Instance.AddObject(blocks);
        // One version below the first without storage is the newest save that still has the chest,
        // which is looked up further down.
        game.AgeTheSave(TopChestTrigger.FirstVersionWithoutStorage - 1);
        game.WalkTo(12).StepSeconds(2);
        foreach (var good in Goods.Catalogue)
            InventoryItemsController.Instance.SetItemToSlot(good, onlyInventory: false);

        game.OpenInventory().MoveTo(game.Reach("Slot1"));
        shoot("inventory-panel");

        game.TapInventory().StepSeconds(1);
        var chest = BackgroundController.Instance.GetTopObject(TopObjectTypes.CHEST)!;
        game.WalkTo(chest.Position.X - 0.8f).StepSeconds(1);
        shoot("storage-chest");

        game.Click("WorldButton/Action");
        game.StepSeconds(1);
        // The drag is left unreleased until after the picture, so the item is shown on its way to
        // the chest.
        game.Drag("BagSlot2", "ChestSlot12");
        shoot("inventory-chest");

        game.Release();
        game.Key(Key.Escape);
        game.StepSeconds(1);
        // The tunnel covers columns 12 to 14, so the dog lands in an open cell at column 13.
        Digging.Tunnel(12, 7, Direction.Right, length: 3);
        PlayerController.Instance.Position = new Vector2(13, -7);
        game.StepSeconds(2);
        game.OpenInventory().MoveTo(game.Reach("Slot1"));
        shoot("inventory-panel-underground");

        game.TapInventory().StepSeconds(1);
        game.Click("PauseButton");
        game.StepSeconds(0.6f);
        shoot("pause-underground");
    }
}
