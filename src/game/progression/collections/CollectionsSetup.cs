/*
 * Builds the collections' interface and gives its moving parts to one CollectionController. The
 * shelf window goes to the interface, the award window to its alert layer, and the flight of
 * collected finds and the sticker to the top bar. The object that Build returns carries the
 * controller alone.
 */
namespace Mudpaw.Progression;

/// <summary>The collections' window, award window, HUD shelf and sticker, and the controller that owns them.</summary>
public static class CollectionsSetup
{
    public const string StickerPop = "Pop";

    /// <summary>
    /// Comes to 846 from the left edge. The sticker is placed by its centre, so with 84 down and a
    /// half size of 52, it starts 32 below the top.
    /// </summary>
    private const float StickerX = 24 + 60 + 6 * 127;
    private const float StickerY = -24 - 60;
    private const float StickerSize = 104;

    public static SceneObject Build(InterfaceController ui)
    {
        ui.AddWindow(new CollectionsWindow());
        var awardWindow = Overlay.AddTo(ui.Alerts, new CollectionAwardWindow());
        var flight = CollectionItemCollect.AddTo(ui.TopBar);
        var root = new SceneObject("Collections");
        root.Add(new CollectionController(flight, awardWindow, Sticker(ui.TopBar)));
        return root;
    }

    /// <summary>Shows while a prize waits; it opens the window.</summary>
    private static SceneObject Sticker(IPlaceable topBar)
    {
        var sticker = topBar.AddImage("CollectionSticker", "common/kit/sticker")
            .Sized(StickerSize).At(Anchor.TopLeft, StickerX, StickerY).Pivoted(Anchor.Center).Hidden();
        sticker.AddIcon("Icon", "common/icons/collections", StickerSize * 0.72f);
        var pop = new Clip(StickerPop).Scale(sticker.Element, (0, 0, Ease.OutBack), (0.3f, 1));
        sticker.Element.Add(new ClipPlayer(pop));
        return sticker.Object;
    }
}
