/*
 * Creates the window's fixed controls when it is attached, and its card pages from OnEnable, which
 * calls BuildList. The arrows go through MoveSide and the snap component, whose finished scroll
 * calls OnScrollFinish to hide the arrow that would lead past either end. Cards receive OnClick as
 * their callback, so a press starts the world there.
 */
namespace Mudpaw.Progression;

public sealed partial class LocationChoiseWindow
{
    public const float CardWidth = 1240;
    public const float CardHeight = 960;

    private const float ArrowInset = 90;

    private readonly List<LocationChoiseWindowElement> elements = [];
    private ScrollView scroll = null!;
    private HorizontalScrollSnap spanner = null!;
    private SceneObject _arrowButtonLeft = null!;
    private SceneObject _arrowButtonRight = null!;
    private LocationChoiseWindowComingSoonElement _comingSoonElement = null!;
    private KitButton closeButton = null!;

    /// <summary>Builds the window in the menu, whose canvas has no window layers.</summary>
    public static LocationChoiseWindow AddTo(Element canvas)
    {
        var window = new LocationChoiseWindow { noTrashParent = null };
        canvas.AddElement(nameof(LocationChoiseWindow)).Stretched().Add(window);
        window.Object.Active = false;
        return window;
    }

    protected override void OnAttached()
    {
        var root = (Element)Object;
        root.AddShade();
        scroll = root.AddScrollView("Cards", Axis.Horizontal).Stretched();
        scroll.Content.Add(new LineLayout(Axis.Horizontal) { StretchesChildren = true });
        spanner = scroll.Object.Add(new HorizontalScrollSnap(scroll));
        spanner.onScrollFinish += OnScrollFinish;
        // The snap component hears a drag before the window's own handlers, which only track
        // whether to play the swipe sound.
        scroll.DragBegan += spanner.OnBeginDrag;
        scroll.DragEnded += spanner.OnEndDrag;
        scroll.DragBegan += OnDragStart;
        scroll.DragEnded += OnDragEnd;
        scroll.Scrolled += OnScrolled;

        _arrowButtonLeft = root.AddRoundButton("Left", "common/icons/arrow_left", ButtonTone.Yellow, () => MoveSide(false))
            .At(Anchor.Left, ArrowInset, 0).Object;
        _arrowButtonRight = root.AddRoundButton("Right", "common/icons/arrow_right", ButtonTone.Yellow, () => MoveSide(true))
            .At(Anchor.Right, -ArrowInset, 0).Object;
        closeButton = root.AddRoundButton("Close", "common/icons/close", ButtonTone.Red, Hide)
            .At(Anchor.TopRight, -ArrowInset, -ArrowInset);
    }

    // Each card fills the width of the screen, so that one page shows one card.
    private void BuildList()
    {
        // OnEnable calls this at every opening; cards already built are kept, and OnEnable only
        // initialises them again.
        if (elements.Count > 0)
            return;

        var width = (int)((Element)Object).Width;
        foreach (var entry in Entries)
        {
            var card = AddPage(entry.Name, width, new LocationChoiseWindowElement(OnClick));
            // Init writes to labels that the card creates in OnAttached, so it must follow
            // AddPage.
            card.Init(entry);
            elements.Add(card);
        }

        _comingSoonElement = AddPage("ComingSoon", width, new LocationChoiseWindowComingSoonElement());
        // With 4 entries, numbered 1 to 4, this card reads 5. It stays out of elements, so
        // RefreshButtons passes it by.
        _comingSoonElement.Init(Entries.Count + 1);
        // On the first opening ContinueShow's own call did nothing, because elements was still
        // empty.
        SetNormalizePosition();
    }

    private T AddPage<T>(string name, float width, T card)
        where T : ElementComponent
    {
        var page = scroll.Content.AddElement(name).Sized(width, 0);
        return page.AddElement("Card", card);
    }
}
