using System.Text.Json.Serialization;

namespace Mudpaw.World;

/// <summary>A location whose map is drawn by hand.</summary>
public sealed class PreCreatedLocationData : AbstractLocationData
{
    [JsonConverter(typeof(DataFileConverter<GenerateTemplate>))]
    public required GenerateTemplate template { get; init; }

    /// <summary>What is buried besides the things that the template places.</summary>
    public ItemCountEntry[] items { get; init; } = [];
}
