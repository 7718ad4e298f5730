namespace Mudpaw.Dog;

/// <summary>What a dig looks like while it runs: the sliding end of the tunnel and the cells around it.</summary>
public sealed class DigPicture
{
    private readonly FilledBlockController block;
    private readonly MoveBlockBehaviour part;
    private readonly List<BlockController> updateWhileList;
    private readonly List<BlockController?> updateAfterList;

    private DigPicture(FilledBlockController block, Direction direction, bool isDogDig)
    {
        this.block = block;
        MapController.Instance.DigBlock(
            block,
            out _,
            out var moving,
            out updateWhileList,
            out updateAfterList,
            direction,
            destroyImmediate: false,
            isDogDig,
            sourceIsGeneration: false);
        part = moving!;
    }

    /// <summary>Opens the cell on the map, and starts to show its earth being dug away.</summary>
    /// <param name="isDogDig">False for a creature's dig, which leaves the earth with its own dust.</param>
    public static DigPicture Begin(FilledBlockController block, Direction direction, bool isDogDig = true)
    {
        var picture = new DigPicture(block, direction, isDogDig);
        if (direction == Direction.Down)
            picture.JoinShaft();
        else
            picture.JoinTunnel(direction);

        picture.part.BreachSideWalls(picture.updateWhileList);
        if (MapController.getBC(block.Position) is TopBlockController hole)
        {
            hole.SetHoleEdgeLeft(direction == Direction.Down);
            hole.SetHoleEdgeRight(direction == Direction.Down);
        }

        return picture;
    }

    /// <param name="progress">From 0 to 1.</param>
    public void Advance(float progress)
    {
        part.SetMoveBlockValue(progress);
        foreach (var cell in updateWhileList)
            cell.UpdateSubFill(1 - progress);
    }

    /// <summary>Hands the picture over to the dug cell and its neighbours.</summary>
    public void End()
    {
        part.OnForceDestroy();
        part.Object.Destroy();

        // A blast may have replaced some of them since the dig began.
        var beside = updateWhileList.Where(cell => cell.Exists()).ToList();
        MapController.Instance.UpdateBlocks([.. updateAfterList.Where(cell => cell.Exists()), .. beside]);
        beside.ForEach(cell => cell.UnsetSubFill());
    }

    private FilledBlockController? Earth(Direction direction) =>
        MapController.Instance.GetNeighbour(block.Position, direction) as FilledBlockController;

    private void JoinShaft()
    {
        part.SetRotation(-1);
        if (Earth(Direction.Left) is not { } left)
            block.SetLeftTopFill(false);
        else if (Earth(Direction.UpLeft) is null)
            left.SetRightTopFill(false);
        else
            part.SetTopLeftInnerBorder();

        if (Earth(Direction.Right) is not { } right)
            block.SetRightTopFill(false);
        else if (Earth(Direction.UpRight) is null)
            right.SetLeftTopFill(false);
        else
            part.SetTopRightInnerBorder();
    }

    private void JoinTunnel(Direction direction)
    {
        var goesLeft = direction == Direction.Left;
        var back = goesLeft ? Direction.Right : Direction.Left;
        Action<bool> setNearTopFill = goesLeft ? block.SetRightTopFill : block.SetLeftTopFill;
        Action<bool> setNearBottomFill = goesLeft ? block.SetRightBottomFill : block.SetLeftBottomFill;
        part.SetScaleX(goesLeft ? -1 : 1);

        if (Earth(Direction.Up) is null)
            setNearTopFill(false);
        else if (Earth(Direction.Up | back) is not null)
            part.SetLeftTopInnerBorder();

        if (Earth(Direction.Down) is null)
            setNearBottomFill(false);
        else if (Earth(Direction.Down | back) is not null)
            part.SetLeftBottomInnerBorder();
    }
}
