namespace Mudpaw.Progression;

/// <summary>
/// The collections of the loaded main location: which finds belong to which shelf, which have been collected, how far
/// each shelf has come, and which collected finds the player has not yet seen on a shelf.
/// </summary>
public sealed partial class CollectionController : Singleton<CollectionController>
{
    private readonly Dictionary<Collection, List<LocationItemData>> collections = [];
    private readonly HashSet<string> collectedGuids = [];
    private readonly CollectionItemCollect _collectionItemCollect;

    public CollectionController(CollectionItemCollect flight, CollectionAwardWindow awardWindow, SceneObject sticker)
    {
        _collectionItemCollect = flight;
        this.awardWindow = awardWindow;
        this.sticker = sticker;
    }

    /// <summary>The state of each shelf, by the collection's GUID.</summary>
    public Dictionary<string, ShelfStates> ShelfStateses { get; private set; } = [];

    /// <summary>Collected finds that no shelf has shown yet.</summary>
    public List<string> newItems { get; private set; } = [];

    /// <summary>Collected finds that a shelf has shown.</summary>
    public List<string> oldItems { get; private set; } = [];

    /// <summary>Something has changed since the last save.</summary>
    public bool collectionChanged { get; set; }

    public CollectionAwardWindow awardWindow { get; }

    /// <summary>The HUD's sticker that says a prize is waiting.</summary>
    public SceneObject sticker { get; }

    public IReadOnlyDictionary<Collection, List<LocationItemData>> GetCollections() => collections;

    public List<LocationItemData> GetCollectionItems(Collection collection) => collections[collection];

    public List<Collection> GetCollectionsCount() => [.. collections.Keys];

    public CollectionItemCollect GetCollectionShelf() => _collectionItemCollect;

    public bool IsItemCollected(string guid) => collectedGuids.Contains(guid);

    public ShelfStates GetCollectionState(Collection? collection) =>
        collection is null ? ShelfStates.NotCompleted : ShelfStateses.GetValueOrDefault(collection.GetGuid());

    public void SetShelftState(string guid, ShelfStates state)
    {
        ShelfStateses[guid] = state;
        collectionChanged = true;
    }

    /// <summary>A prize is waiting on some shelf.</summary>
    public bool HaveCollectionsCompleted() => ShelfStateses.ContainsValue(ShelfStates.Completed);

    public bool HaveAllCollectionsCompleted() => ShelfStateses.Values.All(state => state != ShelfStates.NotCompleted);

    public int GetNotCollectedCollections() => ShelfStateses.Values.Count(state => state == ShelfStates.NotCompleted);

    /// <summary>Records a collected find. Marked new, its slot pops in when a shelf first shows it.</summary>
    public void ItemCollect(Guid guid, bool newItem) => ItemCollect(guid.ToString(), newItem);

    public void ItemCollect(string guid, bool newItem)
    {
        if (newItem && !oldItems.Contains(guid) && !newItems.Contains(guid))
        {
            newItems.Add(guid);
            collectionChanged = true;
        }

        if (!collectedGuids.Add(guid))
            return;

        CollectionsWindow.Instance.OnCollectionUpdate(guid, quest: true, fromLoad: false);
        collectionChanged = true;
    }

    public void CheckAndEnableStickerIfItNeed()
    {
        var waiting = HaveCollectionsCompleted();
        if (waiting == sticker.Active)
            return;

        sticker.Active = waiting;
        if (waiting)
            sticker.Find<ClipPlayer>()?.PlayForwards(CollectionsSetup.StickerPop);
    }

    /// <summary>Collects every find of every collection, for trying out the shelves.</summary>
    public void DebugCollectionGet()
    {
        foreach (var kind in collections.Values.SelectMany(items => items))
            ItemCollect(kind.ItemGUIDString, newItem: true);
    }

    [ExEventHandler(typeof(ApplicationEvents.InitByLocation))]
    private void InitByLocation()
    {
        collections.Clear();
        collectedGuids.Clear();
        ShelfStateses = [];
        var location = LevelController.currentMainUniLocationData;
        foreach (var collection in location.Collections)
        {
            if (collections.ContainsKey(collection))
                continue;

            collections[collection] = [.. location.locationItems.Where(kind => kind.collection == collection)];
            ShelfStateses[collection.GetGuid()] = ShelfStates.NotCompleted;
        }

        CollectionsWindow.Instance.Init();
    }

    [ExEventHandler(typeof(ApplicationEvents.OnLoad))]
    private void OnLoad() => Load();
}
