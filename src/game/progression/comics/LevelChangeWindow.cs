/*
 * Builds a sideways row of five comic cards when it is attached, and on each enabling unlocks
 * those whose seen key is in Preferences. A drag of the row passes through three scroll events
 * that share two flags, which decide whether a swipe sounds. A forced close also turns the comics
 * sound off and sets the clock back to 1.
 */
namespace Mudpaw.Progression;

/// <summary>The gallery of the comics: a card for each, of which those seen can be watched again.</summary>
public sealed class LevelChangeWindow : IrisWindow<LevelChangeWindow>
{
    private const int ComicsCount = 5;
    private const float CardSpacing = 40;
    private const float SwipeThreshold = 0.01f;

    private ComicsWindowsElement[] elements = [];
    private ScrollView scroll = null!;
    private bool scrollingByHand;
    private bool scrolled;

    public LevelChangeWindow()
    {
        openSound = AudioTypes.POPUP_APPEAR;
        closeSound = AudioTypes.POPUP_DISAPPEAR;
    }

    public IReadOnlyList<ComicsWindowsElement> Elements => elements;

    public override void ContinueShow()
    {
        scroll.Progress = 0;
        PopInBehindIris();
    }

    public override void OnForceClose()
    {
        base.OnForceClose();
        UniversalAlertWindow.instance.ForceDisable();
        SoundsController.instance.EnableComicsSnapshot(false);
        Clock.Scale = 1;
    }

    protected override void OnAttached()
    {
        shell = new WindowShell((Element)Object, "Comics.Gallery", new Vector2(1800, 900), Hide, () => { });
        scroll = shell.Content.AddScrollView("Cards", Axis.Horizontal).Stretched();
        scroll.Content.Add(new LineLayout(Axis.Horizontal) { Spacing = CardSpacing });
        var indices = Enumerable.Range(0, ComicsCount);
        elements = [.. indices.Select(index => ComicsWindowsElement.AddTo(scroll.Content, index))];
        scroll.DragBegan += () => (scrollingByHand, scrolled) = (true, false);
        // Latches once a drag by hand takes the row past 0.01: a progress of 0.005 stays silent,
        // while reaching 0.02 and going back to 0 still counts.
        scroll.Scrolled += () => scrolled |= scrollingByHand && scroll.Progress > SwipeThreshold;
        scroll.DragEnded += OnDragEnd;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // Read on each opening, so a comic watched since the last one is unlocked; card 0 looks up
        // the seen key of comic 1.
        foreach (var card in elements.Where(card => Preferences.Has(ComicsController.SeenKey(card.comicsIndex + 1))))
            card.SetEnableState();
    }

    private void OnDragEnd()
    {
        if (scrolled)
            SoundsController.instance.PlaySoundUI(AudioTypes.SWIPE);

        (scrollingByHand, scrolled) = (false, false);
    }
}
