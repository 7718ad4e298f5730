using System.Text.Json.Serialization;

namespace Mudpaw.World;

/// <summary>How many of one kind of find are buried.</summary>
public sealed class ItemCountEntry
{
    /// <summary>The kind's id.</summary>
    public required string find { get; init; }

    public required int count { get; init; }

    [JsonIgnore]
    public LocationItemData item => field ??= FindCatalogue.Kind(find);
}
