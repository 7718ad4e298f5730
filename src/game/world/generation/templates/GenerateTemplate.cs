using System.Text.Json;
using System.Text.Json.Serialization;

namespace Mudpaw.World;

/// <summary>A hand-made piece of map, drawn as rows of signs.</summary>
public sealed class GenerateTemplate : IJsonOnDeserialized
{
    private const string CommonLegend = "locations_common/templates/legend";

    /// <summary>From the top down, all of one length, a sign for each cell.</summary>
    public required string[] rows { get; init; }

    /// <summary>The template's own signs. Those of the common legend are added when the file is read.</summary>
    public Dictionary<char, TemplateObject> legend { get; init; } = [];

    /// <summary>Keeps random content out of the whole rectangle.</summary>
    public bool blockedLayers { get; init; } = true;

    /// <summary>Whether the column of <see cref="notRandomPosCpprds"/> counts, or is drawn by chance.</summary>
    public bool notRandomPos { get; init; }

    /// <summary>The column and row of the top left cell.</summary>
    public Vector2 notRandomPosCpprds { get; init; }

    /// <summary>A column drawn by chance is near the left edge of the map instead of the right.</summary>
    public bool isLeftTemplate { get; init; }

    /// <summary>The GUIDs of the chests that the chest tiles place.</summary>
    public string[] chests { get; init; } = [];

    public int SizeX => rows[0].Length;

    public int SizeY => rows.Length;

    public TemplateObject GetTileObject(int x, int y) => legend[rows[y][x]];

    public GenerateTemplateDesignations GetTileValue(int x, int y) => GetTileObject(x, y).typ;

    void IJsonOnDeserialized.OnDeserialized()
    {
        foreach (var (sign, tile) in Assets.Data<Dictionary<char, TemplateObject>>(CommonLegend))
            legend.TryAdd(sign, tile);

        if (rows.Length == 0 || rows.Any(row => row.Length != SizeX))
            throw new JsonException("A template needs rows of one length.");

        if (string.Concat(rows).Except(legend.Keys).ToArray() is [_, ..] unknown)
            throw new JsonException($"The legend lacks \"{new string(unknown)}\".");
    }
}
