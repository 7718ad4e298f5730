namespace Mudpaw.Items;

/// <summary>Knows the kinds of find of the location, and makes, lists, loads and saves all its items.</summary>
public sealed partial class ItemsController : Singleton<ItemsController>
{
    public required SceneObject ItemsInField { get; init; }

    public required SceneObject ItemsInBag { get; init; }

    /// <summary>The kinds of the location.</summary>
    public List<LocationItemData> items { get; } = [];

    /// <summary>Every item that is not a good, those in the bag included.</summary>
    public List<ItemBehaviour> Items { get; } = [];

    /// <summary>The items that wrap goods.</summary>
    public List<ItemBehaviour> useableItemsBehaviour { get; } = [];

    /// <summary>What each text of a GUID has been found to name, for the kinds of this location.</summary>
    private readonly Dictionary<string, SceneObject?> templatesByGuid = [];

    private static IEnumerable<SceneObject> SpecialTemplates =>
    [
        ItemTemplates.RollBall.Prototype.Object,
        ItemTemplates.Crystal.Prototype.Object,
        ItemTemplates.Gold.Prototype.Object,
        .. DoorsController.KeyTemplates,
    ];

    public static SceneObject Build()
    {
        var root = new SceneObject("Items");
        root.Add(new ItemsController { ItemsInField = root.AddChild("InField"), ItemsInBag = root.AddChild("InBag") });
        return root;
    }

    /// <summary>The kind of find, or the prototype of the special item, that a save knows by this text.</summary>
    public SceneObject? SearchByGUID(string guid)
    {
        // A large save names the same few kinds many thousand times over.
        if (!templatesByGuid.TryGetValue(guid, out var template))
        {
            template = items.Find(kind => kind.ItemGUIDString == guid)?.Object
                ?? PrefabSearcher.Search(SpecialTemplates, guid);
            templatesByGuid[guid] = template;
        }

        return template;
    }

    /// <summary>The kind of find or the key of this GUID.</summary>
    public SceneObject? SearchByGUID(Guid guid) => PrefabSearcher.Search(items, guid)?.Object
        ?? PrefabSearcher.Search(DoorsController.KeyTemplates, guid);

    public List<ItemBehaviour> GetItemsList() => Items;

    public ItemBehaviour? GetItemByGUID(string itemGUID) => Items.Find(item => item.ItemGUIDString == itemGUID);

    public int GetItemsCountInBag(string s) =>
        Items.Count(item => item.state == ItemState.InBag && item.ItemGUIDString == s);

    public bool hasNearestItem(Vector2 position, float distance) =>
        Items.Exists(item => Vector2.Distance(item.Position, position) <= distance);

    public ItemBehaviour? GetNearestItem() => Items
        .Where(item => item.iteminside is not null)
        .MinBy(item => Vector2.DistanceSquared(item.Position, PlayerFocus.Position));

    public bool HaveItemsAfterLayer(float layer) => CountOfItemsAfterLayer(layer) > 0;

    /// <summary>How many items are buried above a row.</summary>
    public int CountOfItemsAfterLayer(float layer) =>
        Items.Count(item => item.state == ItemState.Underground && item.Position.Y > 0.5f - MathF.Abs(layer));

    /// <summary>Takes an item off the lists, and has the next save delete its row.</summary>
    public void RemoveFromList(ItemBehaviour b)
    {
        b.ForgetRow();
        (b.IsUseableItem ? useableItemsBehaviour : Items).Remove(b);
    }

    /// <summary>Removes an item from the location for good.</summary>
    public void Discard(ItemBehaviour item)
    {
        RemoveFromList(item);
        item.Object.Destroy();
    }

    public void SetBallsActive(bool b) => Scan(item => item.isRollBallItem, b);

    public void SetCrystalsActive(bool b) => Scan(item => item.isCrystalItem, b);

    protected override void OnDestroy()
    {
        base.OnDestroy();
        ItemPickupTrigger.SetValue(false);
    }

    [ExEventHandler(typeof(ApplicationEvents.InitByLocation))]
    private void InitByLocation()
    {
        var location = LevelController.currentMainUniLocationData;
        var collections = location.Collections;
        items.AddRange(location.locationItems.Where(IsListed));
        templatesByGuid.Clear();

        bool IsListed(LocationItemData kind) => kind.collection is not { } set || collections.Contains(set);
    }

    [ExEventHandler(typeof(ApplicationEvents.OnFinishLoad))]
    private void OnFinishLoad() => CheckItemsWithOutAdditiveLocations();

    [ExEventHandler(typeof(DogEvents.OnChageWearBuffState))]
    private void OnWearBuffChanged(DogEvents.OnChageWearBuffState e)
    {
        if (e.type == BuffType.SCAN_BALLS)
            SetBallsActive(e.newValue > 0);
        else if (e.type == BuffType.SCAN_CRYSTALS)
            SetCrystalsActive(e.newValue > 0);
    }

    private void Scan(Predicate<ItemBehaviour> isMeant, bool scanned)
    {
        foreach (var item in Items.FindAll(isMeant))
            item.IsScanned = scanned;
    }
}
