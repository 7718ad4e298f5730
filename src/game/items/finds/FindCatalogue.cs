using System.Text.Json.Serialization;

namespace Mudpaw.Items;

/// <summary>All that can be dug up in a location. The file has the name of the folder with the pictures.</summary>
public sealed class FindCatalogue
{
    private static Dictionary<string, FindCatalogue> Loaded => field ??= [];

    public required FindDefinition[] Loot { get; init; }

    public required Collection[] Collections { get; init; }

    [JsonIgnore]
    public IReadOnlyList<LocationItemData> Kinds => field ??=
    [
        .. Loot.Select(find => LocationItemData.Build(find, null)),
        .. from collection in Collections from find in collection.finds select LocationItemData.Build(find, collection),
    ];

    /// <summary>Read once, so that kinds can be compared by reference.</summary>
    public static FindCatalogue Get(string id) =>
        Loaded.TryGetValue(id, out var known) ? known : Loaded[id] = Assets.Data<FindCatalogue>(id);

    public static LocationItemData Kind(string id) =>
        Get(id[..id.LastIndexOf('/')]).Kinds.FirstOrDefault(kind => kind.Object.Name == id)
        ?? throw new InvalidDataException($"There is no find \"{id}\".");
}
