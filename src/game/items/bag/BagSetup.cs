/*
 * Puts the bag together at start: the hidden strip with its click catcher and two clips, the
 * gauge's button that opens and closes it, and the controller that holds the finds. NewBagPanel
 * plays the clips by name and calls FitStrip each time it fills its slots, as the bag's size can
 * change.
 */
namespace Mudpaw.Items;

/// <summary>Builds the bag and its strip, and makes the bag's gauge the button for that.</summary>
public static class BagSetup
{
    private const float StripHeight = 320;
    private const float WidestStrip = 1900;
    private const float SidePadding = 44;
    private const float RestingY = 16;
    /// <summary>
    /// At -400 the whole strip, 320 high, is below the screen's edge with 80 to spare.
    /// </summary>
    private const float AwayY = -StripHeight - 80;
    private const float ShowSeconds = 0.28f;
    private const float HideSeconds = 0.16f;

    public static SceneObject Build(InterfaceController ui, CircleBarBehaviour gauge)
    {
        var panel = AddStrip(ui.mainUiCanvas);
        gauge.Object.Add(new Button(panel.OnClickBagButton));
        ui.BottomBar.Add(new NewBagPanelDependCanvasGroup(ui.BottomBar.Get<ElementGroup>()));
        return new SceneObject("BagController").Add(new BagController(gauge)).Object;
    }

    /// <summary>The strip is as wide as its slots; more than the screen holds are scrolled.</summary>
    internal static void FitStrip(Element strip, int slots) =>
        strip.Width = MathF.Min(slots * BagSlot.Width + 2 * SidePadding, WidestStrip);

    private static NewBagPanel AddStrip(Canvas hud)
    {
        var catcher = hud.AddElement("BagCatcher", new BagScreenClickhandler()).Stretched().Hidden();
        var strip = hud.AddPanel("BagStrip", WidestStrip, StripHeight).At(Anchor.Bottom, 0, RestingY).Hidden().Element;
        // The insets of 60 and 30 leave 230 of the strip's 320, enough for a slot's 216.
        var list = strip.AddScrollView("Slots", Axis.Horizontal).Stretched(SidePadding, 60, SidePadding, 30);
        list.Content.Add(new LineLayout(Axis.Horizontal));
        strip.AddTitle("Bag.Title", width: 400);

        var show = new Clip(NewBagPanel.ShowSimpleAnimation)
            .MoveY(strip, (0, AwayY, Ease.OutBack), (ShowSeconds, RestingY));
        var hide = new Clip(NewBagPanel.HideSimpleAnimation)
            .MoveY(strip, (0, RestingY, Ease.InQuad), (HideSeconds, AwayY));
        // Opening the strip sets Clock.Scale to 0, so clips on scaled time would stand still.
        var clips = strip.Add(new ClipPlayer(show, hide) { Unscaled = true });
        var panel = strip.Add(new NewBagPanel(clips, list, catcher));
        // The strip stays live, and the dog blocked, until it has slid away. Hooked up last,
        // because the panel needs the clips first.
        hide.AtEnd(panel.DisableBottomPanel);
        return panel;
    }
}
