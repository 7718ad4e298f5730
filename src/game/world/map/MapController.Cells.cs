namespace Mudpaw.World;

// Makes the cells of a new or a saved map, and dresses them for their layer.
public sealed partial class MapController
{
    /// <summary>Of the first line between layers, the second, and all later ones.</summary>
    private static ReadOnlySpan<float> BorderAlphas => [1, 0.5f, 0.3f];

    /// <summary>Indices of border sprites, as often as each should appear.</summary>
    private static ReadOnlySpan<int> BorderChoices => [0, 0, 1, 1, 2];

    /// <summary>Makes the filled cell of column x and row y.</summary>
    public FilledBlockController InitFilledBlockController(int x, int y, GroundLayerType type)
    {
        var cell = Map.Instance.Init<FilledBlockController>(new Vector2(x, -y));
        cell.SetSprite(type.mainSprite);
        SetStonesSprite(cell, type.stoneSprites);
        if (IsBottomBorder(y) || IsSideBorder(x))
            StonesController.Instance.SpawnStone(
                cell, false, isAdmin: IsBottomBorder(y), false, new DBDataStone(), false);

        if (IsTopBorder(y))
            cell.GrowGrass();

        return cell;
    }

    /// <summary>Makes the cell that a saved row describes. Rows must come oldest first.</summary>
    public BlockController LoadCell(DBDataUBlock record)
    {
        // A save in the middle of a dig can leave two rows for one cell: the older goes, and its row with it.
        getBC(record.PositionX, record.PositionY, false)?.Destroy();
        if (record.BlockType == BlockType.FILL)
        {
            var filled = Map.Instance.Init<FilledBlockController>(record);
            var type = LayerTypeAt(filled.Row);
            filled.SetSprite(type.mainSprite);
            SetStonesSprite(filled, type.stoneSprites);
            return filled;
        }

        var dug = record.PositionY == 0
            ? Map.Instance.Init<TopBlockController>(record)
            : Map.Instance.Init<EmptyBlockController>(record);
        dug.SetStones(TileFor(dug, CurrentGraphicPack.DarkSprites));
        return dug;
    }

    /// <summary>Gives a filled cell its overlay, in the tint of the last threshold that it lies below.</summary>
    public void SetStonesSprite(FilledBlockController clone, Sprite[] arraySprites)
    {
        for (var i = 0; i < currentLocation.colorPositions.Length; i++)
        {
            if (-clone.Row < currentLocation.colorPositions[i])
                clone.SetStones(TileFor(clone, arraySprites), currentLocation.levelColors[i]);
        }
    }

    public void UpdateFilledCorners()
    {
        foreach (var cell in Map.Instance.GetBlockMap())
            (cell as FilledBlockController)?.UpdateInnerCorners();
    }

    public void GenerateBordersForLayers()
    {
        var layers = currentLocation.layers;
        var changes = layers.Skip(1).Where((layer, above) => layer.type != layers[above].type);
        foreach (var (index, layer) in changes.Index())
            DrawLayerBorder(layer.startDepth - 1, BorderAlphas[Math.Min(index, BorderAlphas.Length - 1)]);
    }

    private static void DrawLayerBorder(int row, float alpha)
    {
        for (var column = 1; column < MAP_WIDTH - 1; column++)
        {
            // Scattered by place and not by chance: nothing of it is saved, and it must look the same next time.
            var choice = BorderChoices[(column * column / 3 + column + row) % BorderChoices.Length];
            if (getBC(column, row, true) is { IsDigable: true } cell)
                cell.SetLayerBorder(CurrentGraphicPack.BordersBetweenLayers[choice], Color.White.WithAlpha(alpha));
        }
    }
}
