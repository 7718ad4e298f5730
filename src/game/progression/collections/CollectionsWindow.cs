/*
 * Keeps a scrolling list of shelves in step with the CollectionController, which holds the stored
 * states. OnAttached makes the scroll view, so it must run before Init fills it with shelves.
 * After that, OnCollectionUpdate refreshes the shelf of one find, and SetLoadedShelfs puts the
 * stored states on all of them. Open may start a comic before it shows the window, and
 * ContinueShow then chooses where the list stands.
 */
namespace Mudpaw.Progression;

/// <summary>
/// One shelf for each collection of the main location, in the designer's order. It opens from the cottage, on the
/// shelf whose prize is waiting if there is one.
/// </summary>
public sealed class CollectionsWindow : IrisWindow<CollectionsWindow>
{
    private const float ShelfSpacing = 28;

    private readonly List<CollectionsShelf> shelfs = [];
    private ScrollView scroll = null!;

    public CollectionsWindow()
    {
        openSound = AudioTypes.POPUP_APPEAR;
        closeSound = AudioTypes.NONE;
        popOutSound = AudioTypes.CLICK;
    }

    public IReadOnlyList<CollectionsShelf> Shelfs => shelfs;

    private static CollectionController Controller => CollectionController.Instance;

    /// <summary>Builds a shelf for each collection of the table.</summary>
    public void Init()
    {
        // The old shelves go first, so that Init can run again without showing a collection twice.
        foreach (var shelf in shelfs)
            shelf.Object.Destroy();

        shelfs.Clear();
        // The sort is stable, so collections with equal indexInWindow keep the table's order.
        // Shelf names count sorted places: indexes 10, 20 and 30 give Shelf0, Shelf1 and Shelf2.
        var ordered = Controller.GetCollectionsCount().OrderBy(collection => collection.indexInWindow);
        foreach (var (index, collection) in ordered.Index())
            SpawnShelf(index, collection);
    }

    public void SpawnShelf(int index, Collection collection)
    {
        var name = FormattableString.Invariant($"Shelf{index}");
        var shelf = CollectionsShelf.AddTo(scroll.Content, name, ticksOnScroll: true);
        shelf.Init(collection);
        shelfs.Add(shelf);
    }

    /// <summary>A find has been collected: its slot lights up and its shelf may be full now.</summary>
    public void OnCollectionUpdate(string guid, bool quest, bool fromLoad)
    {
        try
        {
            var kind = LevelController.currentMainUniLocationData.locationItems
                .FirstOrDefault(other => other.ItemGUIDString == guid);
            // An unknown guid, or a find without a collection, matches no shelf and ends quietly
            // below.
            var shown = shelfs.Find(shelf => kind?.collection is { } collection && shelf.collection == collection);
            if (kind is null || shown is null)
                return;

            shown.items.FirstOrDefault(slot => slot.item == kind)?.SetActive(true);
            // This asks the controller what is collected, not the slots that are lit, so the find
            // must be recorded there before this method is called.
            shown.CheckCompleted(false);
        }
        catch (Exception error) when (error is InvalidOperationException or KeyNotFoundException)
        {
            EngineLog.Warning($"A collected find could not be shown: {error.Message}");
        }
    }

    public void SetLoadedShelfs()
    {
        foreach (var shelf in shelfs)
            shelf.UpdateState();
    }

    /// <summary>The cottage's button. The first full shelf, and then all shelves full, have a comic first.</summary>
    public void Open()
    {
        if (ComicsController.IsComicsActive())
            return;

        // ShowComics adds one to its argument, so 1 plays comic 2, whose key is tested here. Only
        // one comic is asked for at each opening; when comic 2 ends, OnFinishComics can go on to
        // comic 4.
        if (Controller.HaveCollectionsCompleted() && !Preferences.Has(ComicsController.SeenKey(2)))
            ComicsController.instance?.ShowComics(1);
        else if (Controller.HaveAllCollectionsCompleted() && !Preferences.Has(ComicsController.SeenKey(4)))
            ComicsController.instance?.ShowComics(3);

        CollectionWindowMusic.Existing?.SetWindowOpened(true);
        Show();
    }

    public void Close() => Hide();

    public override void ContinueShow()
    {
        if (GetCompletedShelf() is { } waiting)
            CenterOnChild(waiting);
        else
            scroll.Progress = 0;

        PopInBehindIris();
    }

    public override void OnForceClose()
    {
        if (Controller.awardWindow.Object.Active)
            Controller.awardWindow.DisableWindow();

        base.OnForceClose();
    }

    /// <summary>
    /// A shelf that has not yet been full has no completedButton, and the pattern passes over it.
    /// </summary>
    public CollectionsShelf? GetCompletedShelf() =>
        shelfs.Find(shelf => shelf.completedButton is { Active: true });

    public void CenterOnChild(CollectionsShelf shelf)
    {
        // Ends any scrolling under way, which could carry the list off the chosen shelf.
        scroll.Stop();
        scroll.CenterOn(shelf.Element);
    }

    protected override void OnAttached()
    {
        shell = new WindowShell((Element)Object, "Collections.Title", new Vector2(1560, 980), Hide, () => { });
        scroll = shell.Content.AddScrollView("Shelves", Axis.Vertical).Stretched();
        scroll.Content.Add(new LineLayout(Axis.Vertical) { Spacing = ShelfSpacing });
    }

    /// <summary>
    /// The music is told here and not in Close, so it hears of the closing whichever way the window
    /// is disabled.
    /// </summary>
    protected override void OnDisable()
    {
        base.OnDisable();
        CollectionWindowMusic.Existing?.SetWindowOpened(false);
    }
}
