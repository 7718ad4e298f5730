/*
 * Wires the map's parts together in the order that they depend on each other: the panel and its
 * picture, then the window, then the manager that holds both, and last the button that calls the
 * manager. The panel starts hidden and transparent, and the manager activates and fades it.
 */
namespace Mudpaw.World;

/// <summary>Builds the mini map, its window and the depth meter.</summary>
public static class MiniMapSetup
{
    private const float PanelLeft = 38;
    private const float PanelTop = 170;
    private const float PanelSize = 256;
    private const float FrameWidth = 14;
    private const float DogMarkerSize = 32;

    /// <summary>Puts the instruments on the HUD and the window among the popups.</summary>
    public static void Build(InterfaceController ui)
    {
        var root = ui.TopBar.AddElement("MiniMap").Stretched();
        root.AddDepthMeter().At(Anchor.TopRight, -PanelLeft, -PanelTop);

        var panel = root.AddImage("MiniMapPanel", "main/hud/map_back").Sized(PanelSize).Hidden();
        panel.At(Anchor.TopLeft, PanelLeft, -PanelTop);
        var mask = panel.AddElement("Mask").Stretched(FrameWidth);
        mask.Add(new ClipMask());
        // This zero-sized parent puts the picture's origin at the middle of the mask. The manager
        // offsets the content by minus the dog's place, so the dog's cell falls under the fixed
        // dog icon.
        var picture = MapPicture.Build(mask.AddElement("Centre").Sized(0));
        panel.AddIcon("Dog", "main/hud/marker_dog", DogMarkerSize);
        panel.AddImage("Frame", "main/hud/map_frame").Stretched();

        var window = new MiniMapWindow { openSound = AudioTypes.POPUP_APPEAR, closeSound = AudioTypes.POPUP_DISAPPEAR };
        var manager = root.Add(new MiniMapManager
        {
            Panel = panel.Element.Add(new ElementGroup { Alpha = 0 }),
            PanelPicture = picture,
            ItemsContainer = picture.ItemsParent.AddElement("Markers").Sized(0),
            Window = ui.AddWindow(window),
        });
        panel.Element.Add(new Button(manager.OpenMiniMapWindow));
    }
}
