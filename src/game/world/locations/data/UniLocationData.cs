using System.Text.Json.Serialization;

namespace Mudpaw.World;

/// <summary>The file "UniLocation_N" of a location's bundle: its editions, and what they have in common.</summary>
public sealed class UniLocationData
{
    /// <summary>Oldest first.</summary>
    public required LocationVersionEntry[] locations { get; init; }

    /// <summary>The id of its <see cref="FindCatalogue"/>.</summary>
    public string? finds { get; init; }

    [JsonIgnore]
    public IReadOnlyList<LocationItemData> locationItems => finds is null ? [] : FindCatalogue.Get(finds).Kinds;

    /// <summary>The chests that its rooms name.</summary>
    [JsonConverter(typeof(DataFileConverter<ChestDefinition[]>))]
    public ChestDefinition[] chests { get; init; } = [];

    /// <summary>The collections that its catalogue of finds lists.</summary>
    [JsonIgnore]
    public IReadOnlyList<Collection> Collections => finds is null ? [] : FindCatalogue.Get(finds).Collections;

    /// <summary>The object template of each kind of hazard.</summary>
    public TemplateLibrary.TemplateData[] templateList { get; init; } = [];

    /// <summary>The edition that this save plays. The choice is made once.</summary>
    [JsonIgnore]
    public AbstractLocationData location =>
        field ??= VersionDependController.NewestFor(locations, entry => entry.CurrentVesion)?.location
            ?? throw new InvalidDataException("The location has no edition as old as this save.");

    public static string AssetName(int id) => FormattableString.Invariant($"UniLocation_{id}");
}
