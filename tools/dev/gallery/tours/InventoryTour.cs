using Mudpaw.Items;
using Mudpaw.Persistence;

namespace Mudpaw.Dev;

/// <summary>The quick panel and the chest window, with the last slot blocked as in an older save.</summary>
internal sealed class InventoryTour : IGalleryTour
{
    public void Walk(Play game, Action<string> shoot)
    {
        game.UntilPlayable();
        InventoryItemsController.Instance.Save(full: true);
        var blocks = DBController.Instance.GetParamDataOrNew(SaveController.INVENTORY_BLOCK_DATA, 0);
        blocks.StringValue = "000001";
        DBController.Instance.AddObject(blocks);
        game.Restart().WalkTo(12).StepSeconds(2);
        foreach (var good in Goods.Catalogue)
            InventoryItemsController.Instance.SetItemToSlot(good, onlyInventory: false);

        game.OpenInventory().MoveTo(game.Reach("Slot1"));
        shoot("inventory-panel");

        game.TapInventory().StepSeconds(1);
        ChestWindowController.Instance.Show();
        game.StepSeconds(1);
        game.Drag("BagSlot2", "ChestSlot12");
        shoot("inventory-chest");
    }
}
