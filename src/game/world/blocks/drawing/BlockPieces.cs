namespace Mudpaw.World;

/// <summary>The placing of every optional picture of a cell.</summary>
public static class BlockPieces
{
    private static readonly Vector2 UpsideDown = new(1, -1);

    public static BlockPiece LayerBorder { get; } = new(GroundOrder.LayerBorder, Edge(Direction.Down));
    public static BlockPiece TopShadow { get; } = new(GroundOrder.LayerBorder);
    public static BlockPiece Dino { get; } = new(GroundOrder.Fossil);
    public static BlockPiece Grass { get; } = new(GroundOrder.Grass) { SortingLayer = SortingLayers.Stones };
    public static BlockPiece HoleEdge { get; } = new(GroundOrder.HoleEdge) { SortingLayer = SortingLayers.Stones };

    public static BlockPiece LeftTopFill { get; } = new(GroundOrder.InnerCorner, Edge(Direction.UpLeft));
    public static BlockPiece RightTopFill { get; } = new(GroundOrder.InnerCorner, Edge(Direction.UpRight));

    public static BlockPiece LeftBottomFill { get; } =
        new(GroundOrder.InnerCorner, Edge(Direction.DownLeft)) { Scale = UpsideDown };

    public static BlockPiece RightBottomFill { get; } =
        new(GroundOrder.InnerCorner, Edge(Direction.DownRight)) { Scale = UpsideDown };

    /// <summary>A dug cell's walls, clockwise from the top.</summary>
    public static IReadOnlyList<BlockPiece> Rims { get; } = Clockwise(GroundOrder.Rim, Direction.Up);

    /// <summary>Where a diagonal neighbour juts into a dug cell, clockwise from the top left.</summary>
    public static IReadOnlyList<BlockPiece> OuterCorners { get; } =
        Clockwise(GroundOrder.OuterCorner, Direction.UpLeft);

    /// <summary>The rounding where two walls meet, clockwise from the top left.</summary>
    public static IReadOnlyList<BlockPiece> Nooks { get; } = Clockwise(GroundOrder.Nook, Direction.UpLeft);

    private static Vector2 Edge(Direction direction) => direction.Step() / 2;

    private static BlockPiece[] Clockwise(int order, Direction first)
    {
        float[] turns = [0, -90, 180, 90];
        return Array.ConvertAll(turns, turn => new BlockPiece(order, Edge(first).Rotated(turn), turn));
    }
}
