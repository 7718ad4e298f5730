using System.Text.Json.Serialization;

namespace Mudpaw.Economy;

/// <summary>What one slot of the wheel may hold: one of its goods, and a count from the lower bound to below the
/// upper.</summary>
public sealed record SlotAllContentEntry(string[] goods, int minCount, int maxCount)
{
    [JsonIgnore]
    public AbstractItem[] randomItems => field ??= [.. goods.Select(RouletteGoods.WithId)];
}

/// <summary>One slot of the wheel as it stands. Without a good it is empty, and landing there costs nothing.</summary>
public sealed record SlotContentEntry(AbstractItem? item, int count);

/// <summary>The wheel's slots, and what a ball costs.</summary>
public sealed record RouletteTuning(SlotAllContentEntry[] slots, Version2DependensIntValue ballPrice);

/// <summary>The goods that the wheel's data names: the counted ones by a word, the others by their id.</summary>
public static class RouletteGoods
{
    public static AbstractItem WithId(string id) => id switch
    {
        "gold" => ItemTemplates.GoldGood,
        "crystal" => ItemTemplates.CrystalGood,
        "ball" => BallAsGood.Good,
        _ => Goods.WithId(id),
    };

    /// <summary>The picture of a slot: a sum of gold shows how large it is.</summary>
    public static Sprite IconOf(AbstractItem item, int count) =>
        item is GoldAsGoods gold ? gold.GetIcon(count) : item.GetIcon();
}
