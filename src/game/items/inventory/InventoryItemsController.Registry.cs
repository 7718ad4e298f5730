namespace Mudpaw.Items;

// Every good that can lie in a slot, by the text of its GUID.
public sealed partial class InventoryItemsController
{
    private readonly OrderedDictionary<string, AbstractItem> items = [];

    /// <param name="goods">The prototypes of all goods.</param>
    public InventoryItemsController(IEnumerable<AbstractItem> goods)
    {
        foreach (var good in goods.OrderBy(good => good.Name, StringComparer.Ordinal))
            RegisterPrefab(good);
    }

    /// <summary>Goods that are counted instead of carried.</summary>
    private static AbstractItem[] CurrencyGoods => [ItemTemplates.GoldGood, ItemTemplates.CrystalGood, BallAsGood.Good];

    public void RegisterPrefab(AbstractItem item)
    {
        if (item.Object.Find<GuidForObject>() is { } identity)
            items.TryAdd(identity.ItemGUID.ToString(), item);
        else
            EngineLog.Warning($"GUID of {item.Object.Name} is empty");
    }

    public AbstractItem? GetItemPrefab(string? guid) => guid is null
        ? null
        : CurrencyGoods.FirstOrDefault(good => good.ItemGUIDString == guid) ?? items.GetValueOrDefault(guid);

    public List<AbstractItem> GetBuyableItems() => [.. items.Values.Where(good => good.IsBuyable())];

    /// <summary>Any of the goods that are sold for gold.</summary>
    public AbstractItem GetRandomItem() =>
        Dice.Pick([.. items.Values.Where(good => good.GetBuyAbleParams()?.Currency == BuyAbleItem.CurrencyType.Gold)]);

    public List<GoldAsGoods> GetListofGoldasGoods() => [.. items.Values.OfType<GoldAsGoods>()];

    public bool IsHaveTntInInventory() => inventoryItems.Values.Any(content => content.item is TNTBehaviour);

    /// <summary>One of this kind is carried or stands on the map. The chest does not count.</summary>
    public bool HaveBeacon(BeaconBehaviour b) => inventoryItems.Values
        .Select(content => content.item)
        .Concat(UseableItemController.Instance.GetBeaconsList())
        .Any(good => good.ItemGUID == b.ItemGUID);

    /// <summary>Any kind of beacon that the player does not have, if there is one.</summary>
    public BeaconBehaviour? GetNotSoldBeacons()
    {
        var missing = items.Values.OfType<BeaconBehaviour>().Where(beacon => !HaveBeacon(beacon)).ToList();
        return missing.Count == 0 ? null : Dice.Pick(missing);
    }
}
