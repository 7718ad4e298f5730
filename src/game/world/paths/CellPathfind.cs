using Mudpaw.Spikes;

namespace Mudpaw.World;

/// <summary>
/// Finds ways through the map for whatever crawls in it. Callers give world positions and get points as (column, row),
/// with rows growing downwards.
/// </summary>
public sealed partial class CellPathfind : Singleton<CellPathfind>
{
    public const byte Free = 0;
    public const byte Diggable = 1;
    public const byte Blocked = 2;
    public const byte Spike = 3;

    private const float VerticalSpikeClearance = 0.4f;
    private const float SideSpikeClearance = 0.2f;

    /// <summary>A cell has become free.</summary>
    public static event Action<IVector2>? OnChangeMap;

    /// <summary>A code for each cell, by column and row. In play, cells only ever become free.</summary>
    public byte[,] pathfindMap { get; set; } = new byte[0, 0];

    /// <summary>How far a point that stands on the ground is raised, in rows.</summary>
    public float groundMinus { get; init; } = 0.2f;

    /// <summary>The side of a cell, given by column and row, that its spikes grow from.</summary>
    public Func<int, int, SpikesType> SpikeSide { get; init; } = SpikesBehaviour.SideAt;

    public static SceneObject Build() => new SceneObject("CellPathfind").Add(new CellPathfind()).Object;

    public static float GetHeuristicPathLength(Vector2 from, Vector2 to) => Vector2.Distance(from, to);

    /// <summary>Frees a cell, given by its row or its world y.</summary>
    public void SetEmpty(int i, int j)
    {
        var row = Math.Abs(j);
        if (!IsInside(pathfindMap, new Vector2(i, row)) || pathfindMap[i, row] == Free)
            return;

        pathfindMap[i, row] = Free;
        OnChangeMap?.Invoke(new IVector2(i, row));
    }

    /// <summary>A cell's code; what lies outside the map counts as spikes.</summary>
    public int GetType(int x, int y) => IsInside(pathfindMap, new Vector2(x, y)) ? pathfindMap[x, y] : Spike;

    /// <summary>A way between two world positions. With digging, it ends in the first earth that it meets.</summary>
    public List<Vector2>? GetPath(Vector2 start, Vector2 end, bool withDig, bool ignoreLimit) =>
        FindPath(pathfindMap, CellOf(start), CellOf(end), withDig, ignoreLimit, canDigToStones: false);

    /// <summary>A way to a world position and on into a block to hide in.</summary>
    /// <returns>No points when the position is out of reach; none when there is no block to get into.</returns>
    public List<Vector2>? GetPathToDigableBlock(Vector2 start, Vector2 end, bool canDigIntoStones)
    {
        if (GetPath(start, end, withDig: false, ignoreLimit: true) is not { } path)
            return [];

        // Points are nudged off the ground and away from spikes, so only rounding gives their own cell.
        var firstBlock = path.FindIndex(point => CanDig(CodeAt(point), canDigIntoStones));
        if (firstBlock >= 0)
            return path[..(firstBlock + 1)];

        if (GetDigableNeight(CellOf(end), canDigIntoStones) is not { } block)
            return null;

        var rest = FindPath(pathfindMap, CellOf(end), block, oneIsEmpty: true, ignoreLimit: true, canDigIntoStones);
        return rest is null ? null : [.. path, .. rest];
    }

    /// <summary>The points from the start of a search to one of its nodes.</summary>
    public List<Vector2> GetPathForNode(PathNode node, float groundMinus, bool lastPointWithoutModify)
    {
        var points = new List<Vector2>();
        for (var step = node; step is not null; step = step.CameFrom)
            points.Add(PointIn(step.Position, lastPointWithoutModify ? 0 : groundMinus));

        points.Reverse();
        return points;
    }

    private static Vector2 CellOf(Vector2 world) => new(Maths.RoundToInt(world.X), -Maths.RoundToInt(world.Y));

    private static bool IsInside(byte[,] field, Vector2 cell) =>
        cell.X >= 0 && cell.X < field.GetLength(0) && cell.Y >= 0 && cell.Y < field.GetLength(1);

    private static bool CanDig(int code, bool stonesToo) => code == Diggable || (stonesToo && code == Blocked);

    private static Vector2 AwayFrom(SpikesType side) => side switch
    {
        SpikesType.top => new(0, VerticalSpikeClearance),
        SpikesType.right => new(-SideSpikeClearance, 0),
        SpikesType.down => new(0, -VerticalSpikeClearance),
        _ => new(SideSpikeClearance, 0),
    };

    private int CodeAt(Vector2 point) => GetType(Maths.RoundToInt(point.X), Maths.RoundToInt(point.Y));

    private Vector2 PointIn(Vector2 cell, float lift)
    {
        if (!IsInside(pathfindMap, cell))
            return cell;

        if (CodeAt(cell) == Spike)
            return cell + AwayFrom(SpikeSide((int)cell.X, (int)cell.Y));

        return CodeAt(cell + Down) == Free ? cell : cell + Up * lift;
    }
}
