using System.Text.Json.Serialization;

namespace Mudpaw.Progression;

/// <summary>Some of one good, given as an award.</summary>
public sealed class AchivementAwardEntry
{
    /// <summary>The good's id: "gold", "crystal", "ball", or a good of the shop.</summary>
    public string good { get; init; } = "";

    public int count { get; init; }

    public int countSize => count;

    /// <summary>The good given. A task whose saved kind is unknown has none.</summary>
    [JsonIgnore]
    public AbstractItem? item
    {
        get => field ??= good.Length > 0 ? RouletteGoods.WithId(good) : null;
        init;
    }
}
