namespace Mudpaw.World;

// Finds a template its place and stamps it into the map.
public sealed partial class MapGenerator
{
    /// <summary>Columns between a room placed by chance and the map's edge.</summary>
    private const int EdgeMargin = 3;

    /// <summary>Columns between such a room and the map's middle.</summary>
    private const int MiddleMargin = 12;

    // The last layer is too thin to hold a room, so its rooms begin above it.
    private const int BedrockDepth = 85;
    private const int BedrockRoomRow = 78;

    public void DrawTemplate(GroundLayer layer, GenerateTemplate template)
    {
        var (column, row) = ((int)template.notRandomPosCpprds.X, (int)template.notRandomPosCpprds.Y);
        if (!template.notRandomPos)
            (column, row) = (RandomColumn(template), layer.startDepth == BedrockDepth ? BedrockRoomRow : row);

        DrawGenerateTemplate(template, column, row, layer);
        if (template.blockedLayers)
            Block(column, row, template.SizeX, template.SizeY);
    }

    /// <summary>Stamps a template with its top left tile at a column and row.</summary>
    public void DrawGenerateTemplate(GenerateTemplate template, int x, int row, GroundLayer layer)
    {
        MapOccupants.TemplateStarted();
        for (var across = 0; across < template.SizeX; across++)
        {
            for (var down = 0; down < template.SizeY; down++)
            {
                var tile = template.GetTileObject(across, down);
                DrawTile(new TilePlace(tile, x + across, row + down, layer) { Chests = template.chests });
            }
        }

        MapOccupants.TemplateEnded();
    }

    private int RandomColumn(GenerateTemplate template)
    {
        var middle = currentLocation.Width / 2;
        return template.isLeftTemplate
            ? Dice.Range(EdgeMargin, middle - MiddleMargin - template.SizeX)
            : Dice.Range(middle + MiddleMargin, currentLocation.Width - EdgeMargin - template.SizeX);
    }
}
