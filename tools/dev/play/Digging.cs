using Mudpaw.World;

namespace Mudpaw.Dev;

/// <summary>A dig with no digger, for pictures and tests: it asks of the map what the dog does.</summary>
public sealed class Digging
{
    private readonly FilledBlockController cell;
    private readonly MoveBlockBehaviour part;
    private readonly List<BlockController> beside;
    private readonly List<BlockController?> beyond;

    /// <summary>Starts to dig into a cell.</summary>
    public Digging(int column, int row, Direction direction)
    {
        cell = (FilledBlockController)MapController.getBC(column, row, true)!;
        var map = MapController.Instance;
        map.DigBlock(cell, out _, out var slide, out beside, out beyond, direction, false, true, false);
        part = slide!;
        part.SetRotation(direction == Direction.Down ? -1 : 0);
        part.SetScaleX(direction == Direction.Left ? -1 : 1);
        cell.SetLeftTopFill(false);
        cell.SetRightTopFill(false);
        part.BreachSideWalls(beside);
    }

    /// <summary>Digs cell after cell, starting with the given one. Cells that are open already stay as they are.</summary>
    public static void Tunnel(int column, int row, Direction direction, int length = 1)
    {
        for (var i = 0; i < length; i++)
        {
            var offset = direction.Step() * i;
            var (x, y) = (column + (int)offset.X, row - (int)offset.Y);
            if (MapController.getBC(x, y, true) is FilledBlockController)
                new Digging(x, y, direction).Finish();
        }
    }

    public void Advance(float progress) => part.SetMoveBlockValue(progress);

    public void Finish()
    {
        var map = MapController.Instance;
        cell.Destroy();
        part.OnForceDestroy();
        part.Object.Destroy();
        map.UpdateBlocks([.. beyond, .. beside]);
        (MapController.getBC(cell.Position) as TopBlockController)?.UpdateHoleSprite();
        map.DeleteAndSaveNeightBlocks(cell.Column, cell.Row, 1, cell.Element);
    }
}
