/*
 * Builds the comics screen and ties its showing and hiding to the rest of the game. AddTo leaves
 * it inactive on the alert layer, and OnAttached lays out the background, the pool of pictures and
 * the subtitle. Making the object active or inactive then drives OnEnable and OnDisable, which
 * stop and restart the clock and report the window, so these two must stay matched.
 */
namespace Mudpaw.Progression;

public sealed partial class ComicsBehaviour
{
    /// <summary>The most pictures that one page of a comic shows.</summary>
    private const int PoolSize = 6;

    private const float SubtitleHeight = 150;
    private const float SubtitleMargin = 28;
    private const float SubtitleSides = 160;

    private Image bgImage = null!;
    private Label subTextLabel = null!;

    private Image subText { get; set; } = null!;

    private static InterfaceController? Root => InterfaceController.instance.OrNull();

    /// <summary>The screen, over everything on the alert layer, waiting to be shown.</summary>
    public static ComicsBehaviour AddTo(PopupLayer alerts)
    {
        // Inactive from the start, so that the clock does not stop until InitAndShow wakes the
        // screen.
        var element = new Element("Comics") { Active = false }.Stretched();
        var screen = element.Add(new ComicsBehaviour());
        alerts.Canvas.Element.AddChild(element);
        return screen;
    }

    protected override void OnAttached()
    {
        var screen = (Element)Object;
        bgImage = screen.AddImage("Background", "common/kit/white", Color.Black).Stretched().Blocking();
        var frames = screen.AddElement("Frames").Stretched();
        foreach (var index in Enumerable.Range(0, PoolSize))
            diactiveImages.Add(frames.AddImage(FormattableString.Invariant($"Frame{index}"), (Sprite?)null).Hidden());

        // Added after the frames, so that the words are drawn over the pictures.
        subText = screen.AddImage("Subtitle", "common/kit/pill_dark")
            .Across(Anchor.Top, SubtitleHeight, -SubtitleMargin, SubtitleSides);
        subTextLabel = subText.AddCaption("Text", size: Theme.HeadingSize).Stretched(40, 12, 40, 12);
        subText.Object.Active = false;
    }

    protected override void OnEnable()
    {
        Clock.Scale = 0;
        // Moves it last among its siblings, over alerts added since.
        Object.SiblingIndex = Object.Parent!.Children.Count - 1;
        ClearActiveImages();
        Root?.OnShow(WindowType.PopupAlert, Object);
        Root?.OnChangeWindows();
        UIEvents.OnWindowShow.Call(this);
    }

    protected override void OnDisable()
    {
        Clock.Scale = 1;
        subText.Object.Active = false;
        checkPortal = false;
        // The bundle goes after a delay, and stays if another comic is showing by then.
        ComicsController.instance?.UnloadBundle();
        Root?.OnHide(WindowType.PopupAlert, Object);
        Root?.OnChangeWindows();
        UIEvents.OnWindowHide.Call(this);
    }
}
