using System.Text.Json.Serialization;

namespace Mudpaw.World;

/// <summary>One edition of a location, for saves that were begun with its version or a later one.</summary>
public sealed class LocationVersionEntry
{
    [JsonConverter(typeof(DataFileConverter<AbstractLocationData>))]
    public required AbstractLocationData location { get; init; }

    public required PlatformVersionEntry[] version { get; init; }

    public int CurrentVesion => PlatformVersionEntry.CurrentOf(version);
}
