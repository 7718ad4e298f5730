using System.Text.Json.Serialization;
using Mudpaw.Scenes;

namespace Mudpaw.World;

/// <summary>The surface of a location.</summary>
public sealed class LocationBGData
{
    /// <summary>The data file of the scenery, which is loaded on top of the game scene.</summary>
    public required AssetLoadingManager.AssetBundleAssetEntry BGScene { get; init; }

    /// <summary>The columns under buildings, whose top cell cannot be dug.</summary>
    public int[] buildingsStonesArray { get; init; } = [];

    /// <summary>The columns whose top cell is left empty.</summary>
    public int[] emptyCellsArray { get; init; } = [];

    /// <summary>Where the daily parcel may be left.</summary>
    public Vector2[] packagePositions { get; init; } = [];

    /// <summary>Surface objects that take the place of the common ones here.</summary>
    public BgObjectEntry[] SpecificBgObjectEntries { get; init; } = [];

    public required AudioEntry topAmbientEntry { get; init; }

    public required Vector2 portalPosition { get; init; }

    /// <summary>What makes the portal work; its frame is part of the scenery.</summary>
    [JsonConverter(typeof(TopObjectTemplates))]
    public Template? portalTemplate { get; init; }
}
