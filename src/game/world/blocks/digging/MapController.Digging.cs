namespace Mudpaw.World;

// Turns filled cells into dug ones.
public sealed partial class MapController
{
    /// <summary>
    /// Starts a dig. The grid holds the dug cell from now on; unless the dig is immediate, the old cell stays in the
    /// scene until the digger has redrawn the two lists, queued the records and destroyed it.
    /// </summary>
    /// <param name="cell">The cell to dig.</param>
    /// <param name="itemInBlock">The item that was buried in it.</param>
    /// <param name="MoveBlock">The part that the digger slides along; none for an immediate dig.</param>
    /// <param name="updateWhile">The cells on both sides of the dig.</param>
    /// <param name="updateAfter">The cells beyond it.</param>
    /// <param name="direction">The way the digger moves.</param>
    /// <param name="destroyImmediate">Finishes the dig within this call.</param>
    /// <param name="isDogDig">False for an enemy's dig.</param>
    /// <param name="sourceIsGeneration">A stone that falls because of it is not the player's doing.</param>
    public void DigBlock(
        FilledBlockController cell,
        out ItemBehaviour? itemInBlock,
        out MoveBlockBehaviour? MoveBlock,
        out List<BlockController> updateWhile,
        out List<BlockController?> updateAfter,
        Direction direction,
        bool destroyImmediate,
        bool isDogDig,
        bool sourceIsGeneration)
    {
        CellPathfind.Existing?.SetEmpty(cell.Column, cell.Row);
        itemInBlock = cell.ContainObject?.Find<ItemBehaviour>();
        if (itemInBlock is { setItemLayerWhenDig: false })
        {
            itemInBlock.Disappear();
            if (isDogDig && BagController.Instance.HaveItems())
                itemInBlock.PickupAndDisableTrigger();
        }

        MoveBlock = destroyImmediate ? null : ShowDig(cell, direction, isDogDig);
        DigBlockC(direction, cell.Position, out updateWhile, out updateAfter, sourceIsGeneration);
        MoveBlock?.ToggleEmptyBlockBorders(false);
        if (!destroyImmediate)
        {
            // A save that comes before the dig ends writes the cell as the grid has it, dug, and deletes the earth's
            // row with it: a dig beside this one may ask for the cell, and the cell must never have two rows.
            DBController.Instance.AddToDeletableList(cell.Element);
            DBController.Instance.AddToChangeList(cell.Position);
            return;
        }

        UpdateBlocks(updateWhile);
        UpdateBlocks(updateAfter);
        UpdateNeighbourBlocks(cell.Position);
        (getBC(cell.Position) as TopBlockController)?.UpdateHoleSprite();
        DeleteAndSaveNeightBlocks(cell.Column, cell.Row, 1, cell.Element);
        cell.Destroy();
    }

    /// <summary>
    /// The grid's share of a dig: the dug cell, the redraw behind the digger, and the cells to redraw later.
    /// </summary>
    public void DigBlockC(
        Direction direction,
        Vector2 position,
        out List<BlockController> updateWhile,
        out List<BlockController?> updateAfter,
        bool sourceIsGeneration)
    {
        SetEmptyBlock(position, CreateDugCell(position), UpdateHoleSprite: direction == Direction.Down);

        updateWhile = new(2);
        updateAfter = new(3);
        var canBeDug = direction is Direction.Left or Direction.Right or Direction.Down;
        foreach (var side in Directions.AllEight)
        {
            var neighbour = GetNeighbour(position, side);
            var ahead = Vector2.Dot(side.Step(), direction.Step());
            if (direction == Direction.Undefined || (canBeDug && ahead < 0))
                UpdateBlock(neighbour);
            else if (canBeDug && ahead > 0)
                updateAfter.Add(neighbour);
            else if (canBeDug && neighbour is not null)
                updateWhile.Add(neighbour);
        }

        StoneCheck(position, sourceIsGeneration);
        MapOccupants.CellDug(position);
    }

    /// <summary>Makes a new dug cell the cell of its position, draws it and tells whom it concerns.</summary>
    public void SetEmptyBlock(Vector2 position, EmptyBlockController clone, bool UpdateHoleSprite)
    {
        clone.SetPosition(position);
        Map.Instance.SetBlockController(clone.Column, clone.Row, clone);
        SetSpriteForEmptyBlock(clone, randomRev: true);
        clone.SetBorderSprite(Map.Instance.GetRandomBorderSprites());
        clone.SetStones(TileFor(clone, CurrentGraphicPack.DarkSprites));

        if (clone is not TopBlockController hole)
            UncoverFossil(clone);
        else if (UpdateHoleSprite)
            hole.UpdateHoleSprite();

        CheckNeighbours(position);
        if (MiniMapManager.IsMapInit)
            MiniMapManager.Instance.SetEmptyBlock((int)position.X, (int)-position.Y);
    }

    /// <summary>Replaces any cell by a dug one, with no dig.</summary>
    public EmptyBlockController DestroyForDigBlock(BlockController current, bool updateSprite, bool withAddToDB)
    {
        var dug = CreateDugCell(current.Position);
        SetEmptyBlock(current.Position, dug, updateSprite);
        if (withAddToDB)
            DeleteAndSaveNeightBlocks(current.Column, current.Row, 1, current.Element);

        current.Destroy();
        return dug;
    }

    /// <summary>
    /// Has the next save delete a removed cell's row and write the dug cells around a column and row.
    /// </summary>
    public void DeleteAndSaveNeightBlocks(int positionX, int positionY, int radius, DBDataUBlock filledBlockData)
    {
        DBController.Instance.AddToDeletableList(filledBlockData);
        foreach (var cell in CellsAround(positionX, positionY, radius).Where(cell => cell.IsEmpty))
            DBController.Instance.AddToChangeList(cell.Position);
    }

    /// <summary>Lets a round stone fall that rests above a position.</summary>
    public void StoneCheck(Vector2 position, bool sourceIsGeneration) =>
        StoneCheck(GetNeighbour(position, Direction.Up), sourceIsGeneration);

    /// <summary>Lets a cell's round stone fall, if it has one.</summary>
    public void StoneCheck(BlockController? stoneBlock, bool sourceIsGeneration)
    {
        if (stoneBlock is { ContainType: ContainObjectType.Stone, ContainObject: { } stone })
            stone.Find<DropStoneBehaviour>()?.ShakeAndDrop(sourceIsGeneration);
    }

    /// <summary>Lets a cell's round stone fall if nothing holds it up.</summary>
    public void StoneCheckAndDrop(BlockController? bc, bool sourceIsGeneration)
    {
        if (bc is not null && GetNeighbour(bc.Position, Direction.Down) is { IsEmpty: true })
            StoneCheck(bc, sourceIsGeneration);
    }

    private static EmptyBlockController CreateDugCell(Vector2 position) => Maths.RoundToInt(position.Y) == 0
        ? Map.Instance.Init<TopBlockController>(position)
        : Map.Instance.Init<EmptyBlockController>(position);

    private static MoveBlockBehaviour ShowDig(FilledBlockController cell, Direction direction, bool isDogDig)
    {
        cell.SetMaterialForAll(direction);
        cell.DisableSpriteRenderer();

        var template = isDogDig ? DigTemplates.BlockMoveSample : DigTemplates.BlockMoveEnemySample;
        var part = template.Make(position: cell.Position);
        part.Block = cell;
        return part;
    }

    /// <summary>The cells of a square, column by column.</summary>
    private static IEnumerable<BlockController> CellsAround(int column, int row, int radius)
    {
        for (var x = column - radius; x <= column + radius; x++)
        {
            for (var y = row - radius; y <= row + radius; y++)
            {
                if (getBC(x, y, true) is { } cell)
                    yield return cell;
            }
        }
    }

    private void UncoverFossil(EmptyBlockController cell)
    {
        var isNewFind = false;
        foreach (var (index, dino) in currentLocation.dinos.Index())
        {
            var corner = dinoPositions[index];
            if (DinoSpawnCheck(cell.Column, cell.Row, corner, dino, cell) && DinoDigoutCheck(corner, dino))
                isNewFind = CheckFullDinoDig(index);
        }

        if (isNewFind)
        {
            var found = dinoDatas.Count(row => row is { BoolValue: true });
            AchievementEvents.OnProgressAdd.Call(AchievementConditionTypes.DIG_FULL_DINO, found);
        }
    }
}
