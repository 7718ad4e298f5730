/*
 * Builds the menu's scene tree and keys three clips for it: show brings the parts in, idle waves
 * the title and hide takes the parts out. MainMenuWindow holds the view and plays the clips, and
 * the ends of show and hide call back into it, so play is accepted only once show has ended. A
 * part that comes and goes is keyed in both show and hide, with show's last value equal to hide's
 * first, so that it rests in one place between them.
 */
using Pellmore.SDK.Core;

namespace Mudpaw.App;

/// <summary>The look of the main menu: a garden, the title dropping in letter by letter, and the buttons.</summary>
public sealed class MainMenuView
{
    private const float CameraDepth = 1;
    private const float ButtonsHeight = 50;
    private const float ButtonsHidden = -220;
    private const float DropHeight = 520;
    private const float LetterDelay = 0.07f;
    /// <summary>
    /// Also the moment the first letter lands, when the caption, the dog controls and the buttons
    /// start to appear.
    /// </summary>
    private const float DropSeconds = 0.6f;
    private const float WaveSeconds = 2.4f;
    private const float WaveHeight = 12;
    private const float LeaveSeconds = 0.3f;

    private readonly Clip show = new(MainMenuWindow.ShowClip);
    private readonly Clip idle = new Clip(MainMenuWindow.IdleClip, WaveSeconds).Looping();
    private readonly Clip hide = new(MainMenuWindow.HideClip);

    private MainMenuView(SceneObject root)
    {
        var layout = Assets.Data<MenuLayout>("begin/menu");
        Picture = root.AddChild("Picture");
        var camera = Picture.AddChild("MenuCamera").Add(new Camera
        {
            Depth = CameraDepth,
            Background = Theme.Cream,
            ShowsWorld = false,
        });
        var canvas = Picture.AddChild(Canvas.For(camera, "MainMenu").Element);
        foreach (var piece in layout.Backdrop)
            piece.AddTo(canvas);

        // Made before the title and before Birds, because the spawner below takes it.
        var farBirds = AddWorldSpace(canvas, "FarBirds");
        foreach (var (index, letter) in layout.Title.Index())
            AnimateLetter(letter.AddTo(canvas), index);

        AddTitleUnderLogo(canvas);

        delayableStartObject = AddWorldSpace(canvas, "Birds").Add(new BirdSpawner(farBirds)).Object;
        // Stays off until MainMenuWindow switches it on, 0.1 seconds after the menu is opened.
        delayableStartObject.Active = false;

        AddDogs(canvas);
        button = AddButtons(canvas);
        DailyBonusMainMenu.AddTo(canvas);
        LocationChoiseWindow.AddTo(canvas);

        // Instance is looked up when the clip ends, since the window is only created after this
        // constructor returns.
        show.AtEnd(() => MainMenuWindow.Instance.Idle());
        hide.AtEnd(() => MainMenuWindow.Instance.OnCloseAnimFinish());
        anim = Picture.Add(new ClipPlayer(show, idle, hide) { PlaysOnEnable = false });
        anim[MainMenuWindow.ShowClip].Pose();
    }

    /// <summary>All that is seen of the menu. It stays off on a first launch.</summary>
    public SceneObject Picture { get; }

    public ClipPlayer anim { get; }

    /// <summary>Play.</summary>
    public Button button { get; }

    /// <summary>What starts a moment after the menu has.</summary>
    public SceneObject delayableStartObject { get; }

    public static SceneObject Build()
    {
        var root = new SceneObject("Menu");
        // The window sits on the root and not on Picture, so it can switch the picture off without
        // switching itself off.
        return root.Add(new MainMenuWindow(new MainMenuView(root))).Object;
    }

    private static SceneObject AddWorldSpace(Element canvas, string name) =>
        canvas.AddChild(new SceneObject(name) { LocalScale = new Vector2(Canvas.UnitsPerCell) });

    private void AnimateLetter(SceneObject letter, int index)
    {
        // Letter 3 starts at 0.21 and lands at 0.81.
        var (rest, start) = (letter.LocalPosition.Y, index * LetterDelay);
        show.MoveY(letter, (start, rest + DropHeight, Ease.OutBounce), (start + DropSeconds, rest));

        // Letters crest 0.14 seconds apart: letter 3 rises from 0.42, crests at 0.82 and is down
        // at 1.22. Up to twelve letters fit the 2.4 second loop, as index 11 ends at 2.34 and
        // index 12 would need 2.48.
        var crest = 0.4f + 2 * start;
        idle.MoveY(letter, (crest - 0.4f, rest), (crest, rest + WaveHeight), (crest + 0.4f, rest));
        // Leaves at half the stagger of the arrival, so letter 3 sets off at 0.105 and is gone by
        // 0.405.
        hide.MoveY(letter, (start / 2, rest, Ease.InBack), (start / 2 + LeaveSeconds, rest + DropHeight));
    }

    /// <summary>The line under the title's last letters, which only the Japanese texts fill.</summary>
    private void AddTitleUnderLogo(Element canvas)
    {
        var line = canvas.AddCaption("TitleUnderLogo", size: Theme.TitleSize).Sized(560, 90).At(552, 186);
        line.Wraps = false;
        line.Object.Add(new GameLogo(line, PellmoreSettings.ApplicationSettings.JapaneseTitle));
        show.Scale(line.Object, (DropSeconds, 0, Ease.OutBack), (DropSeconds + LeaveSeconds, 1));
        hide.Scale(line.Object, (0, 1, Ease.InBack), (LeaveSeconds, 0));
    }

    private void AddDogs(Element canvas)
    {
        foreach (var control in DogChooserSetup.AddTo(canvas))
        {
            show.Scale(control, (DropSeconds, 0, Ease.OutBack), (DropSeconds + LeaveSeconds, 1));
            hide.Scale(control, (0, 1, Ease.InBack), (LeaveSeconds, 0));
        }
    }

    /// <summary>
    /// Keys the row as a whole, so both buttons move together, and returns Play for the window to
    /// disable when loading begins.
    /// </summary>
    private KitButton AddButtons(Element canvas)
    {
        var row = canvas.AddElement("Buttons").Across(Anchor.Bottom, 150, ButtonsHeight);
        show.MoveY(row, (DropSeconds, ButtonsHidden, Ease.OutBack), (DropSeconds + 0.45f, ButtonsHeight));
        hide.MoveY(row, (0, ButtonsHeight, Ease.InBack), (LeaveSeconds, ButtonsHidden));

        // New game asks no question, so it stands well away from play.
        row.AddButton("NewGame", "MainMenu.NewGame", ButtonTone.Yellow, StartNewGame, "common/icons/restart")
            .Sized(430, 104).At(Anchor.Left, 50, 0);
        return row.AddButton("Play", "MainMenu.StartGame", ButtonTone.Green, StartGame, "common/icons/play")
            .Sized(440, 140);
    }

    private static void StartGame() => DogsChoiser.Instance.StartGame();

    private static void StartNewGame() => MainMenuWindow.Instance.StartTutorial();
}
