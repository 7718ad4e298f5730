using System.Text.Json.Nodes;

namespace Mudpaw.Dev;

/// <summary>The first location made three times as deep, to show whether a frame's cost grows with the map.</summary>
internal static class DeepGarden
{
    private const string LocationFile = "location0/back-garden.json";
    private const int Depths = 3;
    private const int RowsPerAddedLayer = 32;

    /// <summary>Copies the content, repeating the layer above the bottom one until the map is deep enough.</summary>
    public static ContentStore WriteContent(ContentStore usual, string folder)
    {
        Folders.Copy(usual.Folder, folder);
        var path = Path.Combine(folder, LocationFile);
        var location = JsonNode.Parse(File.ReadAllText(path))!;
        var usualHeight = (int)location["Height"]!;
        var height = Depths * usualHeight;
        var addedRows = height - usualHeight;
        location["Height"] = height;
        location["DownStonesHeight"] = height;
        location["levelRange"]!["bottom"] = -height;

        var layers = location["layers"]!.AsArray();
        var (model, bottom) = (layers[^2]!, layers[^1]!);
        var firstRow = (int)bottom["startDepth"]!;
        var endRow = firstRow + addedRows;
        for (var row = firstRow; row < endRow; row += RowsPerAddedLayer)
        {
            var layer = model.DeepClone();
            layer["startDepth"] = row;
            layer["endDepth"] = Math.Min(row + RowsPerAddedLayer, endRow) - 1;
            layer["chestTemplates"] = new JsonArray();
            layers.Insert(layers.Count - 1, layer);
        }

        bottom["startDepth"] = endRow;
        bottom["endDepth"] = height - 1;
        File.WriteAllText(path, location.ToJsonString());
        return new ContentStore(folder);
    }
}
