/*
 * Adds the chest window to the interface, then builds the scene object that carries the
 * InventoryItemsController. The controller receives the goods catalogue for its registry, and the
 * quick panel and the tutorial arrow, which both live in the bottom bar. ShowInventoryArrow later
 * starts the arrow's animation by the name in ArrowAppears.
 */
namespace Mudpaw.Items;

/// <summary>Builds the inventory, with its quick panel in the HUD and its chest window.</summary>
public static class InventorySetup
{
    public const string ArrowAppears = "UpArrowShow";

    private const string ArrowBobs = "Bob";

    public static SceneObject Build(InterfaceController ui)
    {
        ui.AddWindow(new ChestWindowController
        {
            openSound = AudioTypes.WINDOW_STASH_OPEN,
            closeSound = AudioTypes.WINDOW_STASH_CLOSE,
        });

        var root = new SceneObject("Inventory");
        root.Add(new InventoryItemsController(Goods.Catalogue)
        {
            itemPanelController = ItemPanelController.AddTo(ui.BottomBar),
            inventoryArrow = AddArrow(ui.BottomBar),
        });
        return root;
    }

    private static Element AddArrow(Element parent)
    {
        var arrow = parent.AddElement("InventoryArrow").Hidden();
        // The clips move this picture and not the arrow itself, whose position ShowInventoryArrow
        // sets.
        var picture = arrow.AddImage("Picture", "main/hud/new_arrow").At(Anchor.Bottom).Object;
        var appear = new Clip(ArrowAppears).Scale(picture, (0, 0, Ease.OutBack), (0.3f, 1));
        var bob = new Clip(ArrowBobs).MoveY(picture, (0, 0), (0.4f, 18), (0.8f, 0)).Looping();
        arrow.Add(new StateAnimator(appear, bob) { Unscaled = true }.Then(ArrowAppears, ArrowBobs));
        return arrow;
    }
}
