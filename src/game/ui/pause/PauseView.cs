/*
 * Builds the pause menu's elements, buttons and clips in a private constructor and exposes them as
 * properties for PausePanel to work with. Build is the way in: it constructs the view first, then
 * adds a PausePanel that holds it to the root element. Clicks meant for the panel go through
 * lambdas that look up PausePanel.Instance only when they fire, since this view's panel does not
 * exist while the constructor runs. One player holds the three clips, which share the sheet and
 * the hint.
 */
namespace Mudpaw.UI;

/// <summary>
/// The look of the pause menu. It keeps to the side, so that the player sees where the dog will go on.
/// </summary>
public sealed class PauseView
{
    public const string ShowClip = "Show";
    public const string InfoShowClip = "InfoShow";
    public const string HideInfoClip = "HideInfo";

    private const float SheetWidth = 680;
    private const float SheetHeight = 930;
    private const float SheetRest = -70;
    /// <summary>
    /// 680 + 40 = 720 shifts the sheet right by its whole width and 40 more; the slides begin or
    /// end there.
    /// </summary>
    private const float SheetAway = SheetWidth + 40;
    private const float SheetDrop = -80;
    private const float RowHeight = 114;
    private const float RowWidth = SheetWidth - 2 * Theme.PanelPadding;
    private const float RowGap = 16;
    private const float SlideSeconds = 0.25f;
    private const int ButtonOrder = 11;

    private PauseView(InterfaceController ui)
    {
        Hud = ui.mainUiCanvas.Element.Add(new ElementGroup());
        // Root is not hidden, only Touch and Menu are, so the clip player and the panel added to
        // it do not depend on the menu being shown.
        Root = ui.GetParentForWindow(WindowType.PopupAlert).AddElement("PausePanel").Stretched();
        // Added before Menu, so that the menu lies above it.
        Touch = Root.AddElement("PauseTouch").Stretched().Hidden();
        Touch.Add(new PauseTouchBehaviour());

        Menu = Root.AddElement("Pause").Stretched().Hidden();
        var shade = Menu.AddImage("Shade", "common/kit/white", Theme.Shade).Stretched();
        var hint = Menu.AddCaption("Hint", "Pause.Hint", Theme.HeadingSize)
            .Sized(1000, 80)
            .At(Anchor.BottomLeft, 140, 70);
        var sheet = Menu.AddPanel("Sheet", SheetWidth, SheetHeight).At(Anchor.Right, SheetRest, SheetDrop).Element;
        sheet.AddTitle("Pause.Title", width: 440);
        AddGameServices(sheet);

        var rows = sheet.AddLine("Rows", Axis.Vertical, RowGap).At(0, -14);
        // UnpauseButton is assigned further down; the lambda reads it at the click, when the
        // constructor has long finished.
        rows.AddButton("Resume", "Pause.Resume", ButtonTone.Green, () => UnpauseButton!.OnClick(), "common/icons/play")
            .Sized(RowWidth, RowHeight);
        SoundSwitch = AddSwitch(rows, "Sound", "Pause.Sound", "common/icons/sound_on", () => Panel.ClickSoundButton());
        VibroSwitch =
            AddSwitch(rows, "Vibro", "Pause.Vibro", "common/icons/vibration_on", () => Panel.SetActiveVibro());
        PushSwitch = AddSwitch(
            rows, "Notifications", "Pause.Notifications", "common/icons/clock", () => Panel.ChangePushesState());
        Languages = rows.AddElement("Language", new LanguageChoisePanel()).Sized(RowWidth, RowHeight);
        AddLastRow(rows);
        // Comes after the sheet in order to cover it. Hidden until a sign-in needs it.
        ScreenBlocker = Menu.AddElement("SignInWait").Stretched().Hidden();
        ScreenBlocker.AddShade();
        ScreenBlocker.AddCaption("Busy", "Pause.GameServices.Busy", Theme.HeadingSize).Sized(900, 120);

        // Both buttons must exist before they can be linked as each other's secondButton. This one
        // sits on its own canvas, so hiding Menu does not hide it, while its partner goes with the
        // menu.
        PauseButton = PauseButtonController.AddTo(AddButtonCanvas(ui), "PauseButton", "common/icons/pause");
        UnpauseButton = PauseButtonController.AddTo(Menu, "UnpauseButton", "common/icons/play").Hidden();
        (PauseButton.secondButton, UnpauseButton.secondButton) = (UnpauseButton, PauseButton);

        Info = InfoView.AddTo(Menu, () => Panel.HideInfo());
        // The shade fades up to the alpha it was built with, not to 1. No clip here closes the
        // menu: DisablePause hangs on this one's start, for when it is run backwards.
        var show = new Clip(ShowClip)
            .MoveX(sheet, (0, SheetAway, Ease.OutBack), (SlideSeconds, SheetRest))
            .Fade(shade, (0, 0), (SlideSeconds, shade.Alpha))
            .Fade(hint, (0, 0), (SlideSeconds, 1))
            .BackAtStart(() => Panel.DisablePause());
        // The sheet is gone after 0.125 seconds, while the info box takes the full 0.25 to grow.
        var infoShow = new Clip(InfoShowClip)
            .MoveX(sheet, (0, SheetRest, Ease.InQuad), (SlideSeconds / 2, SheetAway))
            .Fade(hint, (0, 1), (SlideSeconds / 2, 0))
            .Scale(Info.Children[0], (0, 0, Ease.OutBack), (SlideSeconds, 1));
        // Info is switched off only at the end, or its shrinking in the first 0.125 seconds would
        // not be seen.
        var hideInfo = new Clip(HideInfoClip)
            .MoveX(sheet, (0, SheetAway, Ease.OutBack), (SlideSeconds, SheetRest))
            .Fade(hint, (0, 0), (SlideSeconds, 1))
            .Scale(Info.Children[0], (0, 1, Ease.InQuad), (SlideSeconds / 2, 0))
            .AtEnd(() => Info.Active = false);
        // Unscaled, so that the clips still run when the game's time stands still; none starts by
        // itself on enabling.
        Player = Root.Add(new ClipPlayer(show, infoShow, hideInfo) { Unscaled = true, PlaysOnEnable = false });
    }

    /// <summary>The HUD, which makes way for the menu.</summary>
    public ElementGroup Hud { get; }

    public Element Touch { get; }

    public Element Menu { get; }

    public Element Info { get; }

    public SwitchRow SoundSwitch { get; }

    public SwitchRow VibroSwitch { get; }

    public SwitchRow PushSwitch { get; }

    /// <summary>Covers the menu while a sign-in runs.</summary>
    public Element ScreenBlocker { get; }

    /// <summary>
    /// Static, so building another view replaces it.
    /// </summary>
    public static LogoutButton? Logout { get; private set; }

    public LanguageChoisePanel Languages { get; }

    public PauseButtonController PauseButton { get; }

    public PauseButtonController UnpauseButton { get; }

    public ClipPlayer Player { get; }

    private static PausePanel Panel => PausePanel.Instance;

    private Element Root { get; }

    public static void Build(InterfaceController ui)
    {
        var view = new PauseView(ui);
        // The panel takes a finished view, so this has to follow the constructor.
        view.Root.Add(new PausePanel(view));
    }

    private static SwitchRow AddSwitch(IPlaceable rows, string name, string key, string iconId, Action clicked) =>
        rows.AddElement(name, new SwitchRow(key, iconId, clicked)).Sized(RowWidth, RowHeight);

    // The platform's achievements and its sign-out, on the sheet's top corner.
    private static void AddGameServices(Element sheet)
    {
        var corner = sheet.AddLine("GameServicesButtons", Axis.Horizontal, RowGap).At(Anchor.TopLeft, 40, 36);
        corner.AddRoundButton("GameServices", "common/icons/achievements", ButtonTone.Yellow, () => Panel.ShowGoogleUI(), 96);
        // Logout is set only after the button has been made, so the click reads the property then
        // and does nothing while it is null.
        Logout = corner.AddRoundButton("SignOut", "common/icons/off", ButtonTone.Yellow, () => Logout?.OnClick(), 96)
            .Object.Add(new LogoutButton());
    }

    private static void AddLastRow(IPlaceable rows)
    {
        var row = rows.AddLine("More", Axis.Horizontal, RowGap);
        row.AddRoundButton("ShowInfo", "common/icons/info", ButtonTone.Yellow, () => Panel.ShowInfo());
        // Leaves 114 + 16 = 130 of the row's width for the round button and the gap.
        row.AddButton("Quit", "Pause.Quit", ButtonTone.Red, () => Panel.CloseGame(), "common/icons/exit")
            .Sized(RowWidth - RowHeight - RowGap, RowHeight);
    }

    // The button is no part of the HUD's bars: they slide away when the dog sleeps or dies.
    private static Canvas AddButtonCanvas(InterfaceController ui)
    {
        // The main canvas must already have its camera here.
        var canvas = Canvas.For(ui.mainUiCanvas.Camera!, "PauseControls", ButtonOrder);
        canvas.SortingLayer = SortingLayers.UI;
        ui.Object.AddChild(canvas.Element);
        return canvas;
    }
}
