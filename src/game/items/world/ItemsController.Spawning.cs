/*
 * Makes items from templates, goods or saved GUIDs and puts them into the location, either buried
 * or free. The spawning methods choose and build an item, then pass it to Bury or SetFree, and
 * both end in Enlist, which places it, lists it and marks it on the minimap. SpawnItemLikeThis
 * stops earlier: its item is on no list until a caller enlists it. Lookups by GUID give null when
 * nothing matches, and then nothing is listed.
 */
namespace Mudpaw.Items;

public sealed partial class ItemsController
{
    private const int GreatestTilt = 30;

    /// <summary>A dormant item of a kind of find, or a dormant copy of a special item.</summary>
    public static ItemBehaviour SpawnItemLikeThis(SceneObject template)
    {
        // A template without LocationItemData is taken for a special item's prototype, so it must
        // have an Origin to build from.
        if (template.Find<LocationItemData>() is not { } kind)
            return template.Origin!.Build().Get<ItemBehaviour>();

        var item = (kind.collection is null ? ItemTemplates.UniversalItem : ItemTemplates.CollectionItem).Build();
        item.Init(kind);
        return item;
    }

    /// <summary>Buries an item. Without a block it is kept out of sight, as the bag needs it.</summary>
    public ItemBehaviour SpawnItem(FilledBlockController? block, SceneObject template) =>
        Bury(SpawnItemLikeThis(template), block);

    public ItemBehaviour? SpawnItem(FilledBlockController? block, string guid) =>
        SearchByGUID(guid) is { } template ? SpawnItem(block, template) : null;

    public ItemBehaviour SpawnCrystal(FilledBlockController? block) => Bury(ItemTemplates.Crystal.Build(), block);

    public ItemBehaviour SpawnRollBall(FilledBlockController? block) => Bury(ItemTemplates.RollBall.Build(), block);

    public ItemBehaviour SpawnUseableItemsInBlock(AbstractItem Aitem, FilledBlockController block) =>
        Bury(Wrap(Aitem), block);

    /// <summary>Buries a good. Gold and crystals come as free items.</summary>
    public ItemBehaviour? SpawnUseableItemsInBlock(string guid, FilledBlockController block)
    {
        // Asked before the goods are searched, so a currency is never wrapped as a good. It lies
        // free at the block's position, and the block's own content fields are left untouched.
        if (CurrencyItemFor(guid) is { } currency)
            return SetFree(currency.Build(), block.Position);

        return Goods.Find(guid) is { } good ? SpawnUseableItemsInBlock(good, block) : null;
    }

    public ItemBehaviour? SpawnFreeItem(string guid, Vector2 position, int count = 1, DBDateItem? row = null) =>
        SpawnFreeItem(SearchByGUID(guid), position, count, row);

    /// <summary>
    /// A GUID that names nothing arrives here as a null template, which is logged and answered with
    /// null. Otherwise the count, the row and the text are set before the item is listed and
    /// released.
    /// </summary>
    public ItemBehaviour? SpawnFreeItem(SceneObject? template, Vector2 position, int count = 1, DBDateItem? row = null)
    {
        if (template is null)
        {
            EngineLog.Warning($"No template was found for the free item at {position}.");
            return null;
        }

        var item = SpawnItemLikeThis(template);
        item.Count = count;
        item.DbData = row;
        item.EnableText();
        return SetFree(item, position);
    }

    public ItemBehaviour? SpawnFreeUseableItems(string guid, float x, float y)
    {
        if (CurrencyItemFor(guid) is { } currency)
            return SetFree(currency.Build(), new Vector2(x, y));

        return Goods.Find(guid) is { } good ? SpawnFreeUseableItems(good, x, y) : null;
    }

    public ItemBehaviour SpawnFreeUseableItems(AbstractItem Aitem, float x, float y) =>
        SetFree(Wrap(Aitem), new Vector2(x, y));

    /// <summary>
    /// Null means an ordinary good. The good held by the roll ball prototype gives a gold item, not
    /// a ball; if the prototype holds none, the comparison is with null and matches no GUID.
    /// </summary>
    private static Template<ItemBehaviour>? CurrencyItemFor(string goodGuid)
    {
        if (goodGuid == ItemTemplates.CrystalGood.ItemGUIDString)
            return ItemTemplates.Crystal;

        var ballGood = ItemTemplates.RollBall.Prototype.useableItem;
        return goodGuid == ItemTemplates.GoldGood.ItemGUIDString || goodGuid == ballGood?.ItemGUIDString
            ? ItemTemplates.Gold
            : null;
    }

    /// <summary>
    /// The good is put in before the item reaches Enlist, which picks the list by IsUseableItem.
    /// </summary>
    private static ItemBehaviour Wrap(AbstractItem good)
    {
        var item = ItemTemplates.UseableItemBehaviour.Build();
        item.InitAsUseable(good);
        return item;
    }

    /// <summary>
    /// With a null block the item is inactive, lies at zero and gets no minimap marker, yet it is
    /// still listed. Active has to be set before Enlist, which reads it to decide on the marker.
    /// </summary>
    private ItemBehaviour Bury(ItemBehaviour item, FilledBlockController? block)
    {
        item.SetIsContainedTrue(block);
        item.Object.Active = block is not null;
        // Only the picture is tilted, between -30 and 30 degrees; the item's own object keeps its
        // rotation.
        item.Picture.Object.LocalRotation = Dice.Range(-GreatestTilt, GreatestTilt);
        // An item buried while a scanning buff already holds must start out scanned, because
        // SetBallsActive and SetCrystalsActive reach only the items listed when they are called.
        item.IsScanned = (item.isRollBallItem && BuffController.Instance.CanShowBalls())
            || (item.isCrystalItem && BuffController.Instance.CanShowCrystals());

        // Links the block back to its item; both assignments are skipped when there is no block.
        block?.ContainObject = item.Object;
        block?.ContainType = ContainObjectType.Item;
        return Enlist(item, block?.Position ?? Vector2.Zero);
    }

    private ItemBehaviour SetFree(ItemBehaviour item, Vector2 position)
    {
        // Enlist comes first, so the item already has its place, parent and list when it is
        // released.
        Enlist(item, position).Release();
        return item;
    }

    /// <summary>
    /// Each item goes on one of the two lists. RemoveFromList makes the same choice by
    /// IsUseableItem, so that answer must not change while the item is listed.
    /// </summary>
    private ItemBehaviour Enlist(ItemBehaviour item, Vector2 position)
    {
        item.Object.LocalPosition = position;
        ItemsInField.AddChild(item.Object);
        (item.IsUseableItem ? useableItemsBehaviour : Items).Add(item);
        if (item.Object.Active)
            MiniMapManager.Instance.OrNull()?.AddItem(position, item);

        return item;
    }
}
