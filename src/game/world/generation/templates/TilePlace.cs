namespace Mudpaw.World;

/// <summary>A tile at its cell of the map.</summary>
public readonly record struct TilePlace(TemplateObject Tile, int Column, int Row, GroundLayer Layer)
{
    /// <summary>The chests of the tile's template.</summary>
    public IReadOnlyList<string> Chests { get; init; } = [];

    public Vector2 Position => new(Column, -Row);

    /// <summary>The cell, while it is a filled one.</summary>
    public FilledBlockController? Cell => MapController.getBC(Column, Row, true) as FilledBlockController;
}
