namespace Mudpaw.World;

// Keeps the pictures of cells in step with their neighbours.
public sealed partial class MapController
{
    /// <summary>Overlays and back walls repeat after this many cells, across and down.</summary>
    private const int TilePeriod = 4;

    private static readonly SpriteFlags[] DrawnVariants = [SpriteFlags.Rev1, SpriteFlags.Rev2, SpriteFlags.Rev3];

    /// <summary>The one of 16 repeating tiles that belongs to a cell.</summary>
    public static Sprite TileFor(BlockController cell, Sprite[] tiles) =>
        tiles[cell.Column % TilePeriod + TilePeriod * (cell.Row % TilePeriod)];

    /// <summary>The ground of a row; below the last layer, that layer's.</summary>
    public static GroundLayerType LayerTypeAt(int row)
    {
        foreach (var layer in currentLocation.layers)
        {
            if (row <= layer.endDepth)
                return layer.type;
        }

        return currentLocation.layers[^1].type;
    }

    public BlockController? GetNeighbour(Vector2 position, Direction direction) => getBC(position + direction.Step());

    public void CheckNeighbours(Vector2 position)
    {
        foreach (var direction in Directions.Straight)
            GetNeighbour(position, direction)?.CheckNeighbours();
    }

    public void UpdateBlocks(IEnumerable<BlockController?> cells)
    {
        foreach (var cell in cells)
            UpdateBlock(cell);
    }

    /// <summary>Redraws a cell if it is a dug one.</summary>
    public void UpdateBlock(BlockController? bc)
    {
        // A digger holds on to its lists, and a blast may have replaced a cell since.
        if (bc is not null && getBC(bc.Column, bc.Row, true) is EmptyBlockController cell)
            SetSpriteForEmptyBlock(cell, randomRev: false);
    }

    /// <summary>Rounds the corners of the filled cells around a position.</summary>
    public void UpdateNeighbourBlocks(Vector2 position)
    {
        foreach (var direction in Directions.AllEight)
            (GetNeighbour(position, direction) as FilledBlockController)?.UpdateInnerCorners();
    }

    public void SetSpriteForEmptyBlock(EmptyBlockController cell, bool randomRev)
    {
        GetUpdatedSpriteForBlock(cell, out var flags, randomRev);
        cell.SetSprite(flags);
    }

    public void GetUpdatedSpriteForBlock(EmptyBlockController cell, out SpriteFlags flags, bool randomRev)
    {
        var variant = cell.flags & SFHelper.Variants;
        flags = (randomRev || variant == SpriteFlags.None ? Dice.Pick(DrawnVariants) : variant)
            | Wall(Direction.Left, SpriteFlags.Left)
            | Wall(Direction.Up, SpriteFlags.Top)
            | Wall(Direction.Right, SpriteFlags.Right)
            | Wall(Direction.Down, SpriteFlags.Bottom)
            | Corner(Direction.Up, Direction.Right, SpriteFlags.Angle1)
            | Corner(Direction.Up, Direction.Left, SpriteFlags.Angle2)
            | Corner(Direction.Down, Direction.Left, SpriteFlags.Angle3)
            | Corner(Direction.Down, Direction.Right, SpriteFlags.Angle4);

        bool IsFilled(Direction direction) => GetNeighbour(cell.Position, direction) is { IsEmpty: false };

        SpriteFlags Wall(Direction direction, SpriteFlags flag) => IsFilled(direction) ? flag : SpriteFlags.None;

        SpriteFlags Corner(Direction vertical, Direction horizontal, SpriteFlags flag) =>
            IsFilled(vertical) || IsFilled(horizontal) ? SpriteFlags.None : Wall(vertical | horizontal, flag);
    }

    /// <summary>Rounds the corners that stand free on both sides and across.</summary>
    public void SetSpriteForFilledBlock(FilledBlockController cell)
    {
        cell.SetInnerCorners(
            leftTop: IsFree(Direction.Left, Direction.Up),
            rightTop: IsFree(Direction.Right, Direction.Up),
            leftBottom: IsFree(Direction.Left, Direction.Down),
            rightBottom: IsFree(Direction.Right, Direction.Down));

        bool IsOpen(Direction direction) => GetNeighbour(cell.Position, direction) is { IsEmpty: true };

        bool IsFree(Direction horizontal, Direction vertical) =>
            IsOpen(horizontal) && IsOpen(vertical) && IsOpen(horizontal | vertical);
    }
}
