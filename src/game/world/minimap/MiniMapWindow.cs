/*
 * Shows the full map at the width of the window, with the dog and a tutorial target marked on it.
 * ContinueShow borrows the marker container from the small panel, lays out the map and grows the
 * panel; the close button appears when that ends. Hide plays the reverse and then puts the window
 * away, while OnForceClose does so at once. Both ways end in PutAway, which gives the markers
 * back. MiniMapManager reads IsOpen each frame to choose between the small panel and this window.
 */
namespace Mudpaw.World;

/// <summary>The whole explored map in a window, opened at the dog.</summary>
public sealed class MiniMapWindow : AbstractWindow<MiniMapWindow>
{
    private const float PanelWidth = 1480;
    private const float PanelHeight = 980;
    private const float PanelDrop = 20;
    private const float TitleRoom = 84;
    private const float RimWidth = 14;
    private const float DogMarkerSize = 26;
    private const float GrowSeconds = 0.7f;
    private const float ShrinkSeconds = 0.1f;
    private const float ButtonScaleSeconds = 0.3f;
    private const float ButtonTurnSeconds = 0.2f;
    private const float HalfTurn = 180;
    private const float TutorialArrowWidth = 30;
    private const float TutorialArrowHeight = 42;

    private Element background = null!;
    private ScrollView scroll = null!;
    private Element playerIcon = null!;
    private Element closeButton = null!;
    private Element decoration = null!;
    private Element tutorialArrow = null!;

    public MapPicture Picture { get; private set; } = null!;

    /// <summary>From the start of its opening to the start of its closing; the small panel is away meanwhile.</summary>
    public bool IsOpen { get; private set; }

    /// <summary>
    /// Read at each use and not stored, because MiniMapSetup hands over the window before it adds
    /// the manager to the scene. OnAttached therefore builds its parts without it.
    /// </summary>
    private static MiniMapManager Manager => MiniMapManager.Instance;

    public override void Hide()
    {
        if (!IsOpen)
            return;

        base.Hide();
        // Cleared before the animation, so the small panel can fade in meanwhile. It also makes a
        // second Hide return early, which keeps the closing tweens from starting twice.
        IsOpen = false;
        // The window may be closed while it still grows; the opening tween would otherwise compete
        // with the closing one and bring the trimmings back.
        StopMoving();
        decoration.Active = false;
        Animate(closeButton).Turn(HalfTurn, ShrinkSeconds).Scale(0, ButtonScaleSeconds).OnDone(() =>
            Animate(background).Scale(0, ShrinkSeconds, Ease.Linear).OnDone(FinishHiding));
    }

    public override void OnForceClose()
    {
        PutAway();
        base.OnForceClose();
    }

    public override void ContinueShow()
    {
        IsOpen = true;
        Object.Active = true;
        closeButton.Active = false;
        decoration.Active = false;
        // There is one set of markers for both pictures. They can move across unchanged because
        // their offsets are in the unzoomed units that both pictures use.
        MoveMarkersTo(Picture);

        // A finished Hide leaves the panel at scale 0, so it is restored to full size for the
        // layout and scrolling below, then set to 0 for the growth.
        background.LocalScale = Vector2.One;
        CenterOnDog();
        PointAtTutorialTarget();
        background.LocalScale = Vector2.Zero;
        Animate(background).Scale(1, GrowSeconds, Ease.OutBounce).OnDone(ShowTrimmings);
    }

    protected override void OnAttached()
    {
        const float Padding = Theme.PanelPadding;
        var root = (Element)Object;
        root.AddShade();
        background = root.AddPanel("Panel", PanelWidth, PanelHeight).At(0, -PanelDrop).Element;

        var frame = background.AddElement("Frame").Stretched(Padding, TitleRoom, Padding, Padding);
        scroll = frame.AddScrollView("Scroll", Axis.Vertical).Stretched(RimWidth);
        frame.AddImage("Rim", "main/hud/map_frame").Stretched();
        Picture = MapPicture.Build(scroll.Content);
        playerIcon = Picture.Content.AddIcon("Dog", "main/hud/marker_dog", DogMarkerSize).Element;
        playerIcon.At(Anchor.TopLeft).Pivoted(Anchor.Center);
        tutorialArrow = Picture.Content.AddImage("TutorialArrow", "main/tutorial/world_arrow")
            .Sized(TutorialArrowWidth, TutorialArrowHeight).Element;
        // The pivot is the middle of the bottom edge, so that edge, not the arrow's centre, lands
        // on the target.
        tutorialArrow.At(Anchor.TopLeft).Pivoted(Anchor.Bottom);

        decoration = background.AddElement("Decoration").Stretched();
        decoration.AddTitle("MiniMap.Title");
        closeButton = background.AddCloseButton(Hide).Element;

        // It spins into view, which looks right only about its middle.
        closeButton.Offset -= closeButton.Size / 2;
        closeButton.Pivoted(Anchor.Center);
    }

    // The window may be opened while the bag strip has stopped the game's time.
    private static Tween Animate(Element part) => Tween.On(part).Unscaled();

    private static void MoveMarkersTo(MapPicture picture) => picture.ItemsParent.AddChild(Manager.ItemsContainer);

    private void CenterOnDog()
    {
        // Fits the map to the width, which leaves only vertical scrolling. A map 640 units wide in
        // a scroll area of 1280 gets a zoom of 2.
        var zoom = scroll.Element.Width / Picture.Content.Width;
        Picture.Content.LocalScale = new Vector2(zoom);
        // Scaling leaves the picture's own height as it was, so the scroll range has to be given
        // the zoomed height.
        scroll.Content.Height = Picture.Content.Height * zoom;
        // Needs no zoom, since the icon is a child of the scaled content. It has to be placed
        // before the view is centred on it.
        playerIcon.Offset = MapPicture.PlaceInContent(PlayerFocus.Position);
        scroll.CenterOn(playerIcon);
    }

    // The map lessons of the tutorial point at the chest that they send the dog to.
    private void PointAtTutorialTarget()
    {
        var target = TutorialSceneController.MiniMapTarget;
        tutorialArrow.Active = target is not null;
        if (target is { } place)
            tutorialArrow.Offset = MapPicture.PlaceInContent(place);
    }

    private void ShowTrimmings()
    {
        decoration.Active = true;
        closeButton.Active = true;
        closeButton.LocalScale = Vector2.Zero;
        closeButton.LocalRotation = HalfTurn;
        Animate(closeButton).Scale(1, ButtonScaleSeconds);
        // The turn waits 0.2 seconds and ends at 0.4, a little after the scaling ends at 0.3.
        Animate(closeButton).Delay(ButtonTurnSeconds).Turn(0, ButtonTurnSeconds);
    }

    private void StopMoving()
    {
        Tween.KillAll(background);
        Tween.KillAll(closeButton);
    }

    private void FinishHiding()
    {
        PutAway();
        OnHide();
    }

    /// <summary>
    /// May run after Hide or straight from a forced close, so it repeats the steps that Hide has
    /// already done; repeating them does no harm.
    /// </summary>
    private void PutAway()
    {
        IsOpen = false;
        StopMoving();
        Object.Active = false;
        MoveMarkersTo(Manager.PanelPicture);
    }
}
