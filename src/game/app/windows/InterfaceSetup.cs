/*
 * Builds the game's canvases, popup layers and hint views under one root, and returns the
 * controller that holds references to them. Place does the sorting and attaching of a canvas, and
 * Layer makes a popup layer that starts switched off. The order of building matters where one part
 * takes another, as the alerts take the popups' camera and backdrop.
 */
namespace Mudpaw.App;

/// <summary>Builds the empty interface of the game scene, for the HUD and the windows to be added to.</summary>
public static class InterfaceSetup
{
    private const float BarTravel = 320;

    public static InterfaceController Build(Camera camera)
    {
        var root = new SceneObject("Interface");
        var hud = Place(Canvas.For(camera, "Hud"), SortingLayers.HudOrder);
        // The sign gives each bar its direction: -320 here and 320 for the top bar, which starts
        // hidden.
        var bottomBar = HudBar.Build(hud, "BottomBar", -BarTravel, startsShown: true);
        var topBar = HudBar.Build(hud, "TopBar", BarTravel, startsShown: false);
        var arrows = Place(Canvas.InWorld("Arrows"), SortingLayers.ArrowsOrder);
        var popups = Layer(camera, "Popups");
        // Built over the popups' camera instead of the game's, so alerts lie above popups.
        var alerts = Layer(popups.Camera, "Alerts");
        alerts.Backdrop.disableBlur = popups.Backdrop;
        Overlay.AddTo(alerts, new UniversalAlertWindow { Backdrop = alerts.Backdrop });
        root.Add(new BackButtonBehaviour());
        SaveTroubleNotice.AddTo(hud);
        var worldTexts = Place(Canvas.InWorld("WorldTexts"), 0);
        var parkedWindows = root.AddChild(new Element("ParkedWindows"));
        root.Add(new WorldButtonPool
        {
            worldButtonsParent = root.AddChild("IdleWorldButtons"),
            WorldButtonsRoot = root.AddChild("WorldButtons"),
        });

        // The initialiser finishes before Add is called, so the references are set by the time the
        // controller joins the root.
        return root.Add(new InterfaceController
        {
            mainUiCanvas = hud,
            worldCanvas = worldTexts,
            TopInterfacePanel = topBar.Object.Add(new InterfacePanel(topBar)),
            bottomPanel = bottomBar,
            Popups = popups,
            Alerts = alerts,
            trashUITransform = parkedWindows,
            uiArrowsParentAlphaGroup = arrows.Element.Add(new ElementGroup()),
            screenArrow = HintViews.AddScreenArrow(arrows),
            stickerTutorialArrow = HintViews.AddStickerArrow(hud),
            tutorialText = HintViews.AddTutorialText(HintLayer.Build(camera, root)),
            awardScreen = Overlay.AddTo(alerts, new RollAwardScreen()),
            noGoldCloud = NoGoldCloudBehaviour.AddTo(root),
            BowlCloud = HintViews.AddBowlCloud(root),
            _npcUniversalCloud = HintViews.AddNpcCloud(root),
        });

        PopupLayer Layer(Camera below, string name)
        {
            var layer = PopupLayer.Over(below, root, name);
            layer.Switch(false);
            return layer;
        }

        Canvas Place(Canvas canvas, int order)
        {
            // The canvases placed here share one sorting layer, so Order decides between them.
            canvas.SortingLayer = SortingLayers.UI;
            canvas.Order = order;
            root.AddChild(canvas.Element);
            return canvas;
        }
    }
}
