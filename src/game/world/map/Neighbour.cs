namespace Mudpaw.World;

/// <summary>What lies next to a point: the cell, and a round stone if one is in the way.</summary>
public readonly record struct Neighbour(DropStoneBehaviour? Stone, BlockController? BC)
{
    /// <summary>Someone on the lawn stands too high for an ordinary look to reach the top row.</summary>
    private const float SurfaceReach = 0.3f;

    public enum NType
    {
        Stone,
        Block,
        DestroyTrap,
        None,
    }

    public NType Type => Stone.Exists() ? NType.Stone : BC.Exists() ? NType.Block : NType.None;

    public bool IsEmptyBlockWithStone => Type == NType.Stone;

    public bool IsEmptyBlockWithoutStone => Type == NType.Block && IsEmpty;

    public bool IsEmptyOrNull => Type == NType.None || IsEmptyBlockWithoutStone;

    public bool IsEmptyBlockWithoutStoneOrNull => IsEmptyOrNull;

    public bool IsEmpty => BC.OrNull() is { IsEmpty: true };

    public bool IsTopDoor => BC.OrNull() is { IsTopDoor: true };

    public bool IsDigable => BC.OrNull() is { IsDigable: true };

    /// <summary>Looks <paramref name="overlap"/> away from a position, along each axis of a direction.</summary>
    public static Neighbour OverlapBlock(Vector2 position, Direction direction, int mapLayerMask, float overlap)
    {
        var step = direction.Step();
        var point = position + step * overlap;
        if (point.Y > 0 && step.Y < 0 && CellAt(point) is null)
            point.Y -= SurfaceReach;

        var stone = Physics.FindAt(point, mapLayerMask)?.Object.FindAbove<DropStoneBehaviour>();
        return new Neighbour(stone, CellAt(point));
    }

    public bool CheckFlags(NType flags) => (flags & Type) != 0;

    private static BlockController? CellAt(Vector2 point) =>
        MapController.getBC(Maths.RoundToInt(point.X), Maths.RoundToInt(point.Y), false);
}
