namespace Mudpaw.World;

public sealed partial class CellPathfind
{
    /// <summary>An ordinary search drops every way of this many steps.</summary>
    private const int LengthLimit = 15;

    private static readonly Vector2 Left = new(-1, 0);
    private static readonly Vector2 Right = new(1, 0);
    private static readonly Vector2 Up = new(0, -1);
    private static readonly Vector2 Down = new(0, 1);
    private static readonly Vector2[] Sides = [Left, Right, Up, Down];

    /// <summary>A greedy search in grid coordinates: it always goes on from the cell nearest the goal.</summary>
    /// <param name="field">The codes of the cells.</param>
    /// <param name="start">The first cell.</param>
    /// <param name="goal">The last cell, which may be entered whatever it holds.</param>
    /// <param name="oneIsEmpty">The first diggable cell that is met ends the path.</param>
    /// <param name="ignoreLimit">Paths may have any length.</param>
    /// <param name="canDigToStones">Blocked cells may be passed.</param>
    public List<Vector2>? FindPath(
        byte[,] field, Vector2 start, Vector2 goal, bool oneIsEmpty, bool ignoreLimit, bool canDigToStones)
    {
        var frontier = new PathFrontier(new PathNode(start, null, GetHeuristicPathLength(start, goal)));
        while (frontier.Take() is { } node)
        {
            if (node.Position == goal)
                return GetPathForNode(node, groundMinus, oneIsEmpty);

            foreach (var side in Sides)
            {
                var cell = node.Position + side;
                if (!IsInside(field, cell) || frontier.IsClosed(cell))
                    continue;

                var code = field[(int)cell.X, (int)cell.Y];
                var next = new PathNode(cell, node, GetHeuristicPathLength(cell, goal));
                if (oneIsEmpty && code == Diggable)
                    return GetPathForNode(next, groundMinus, oneIsEmpty);

                var canEnter = cell == goal || code is Free or Spike || (code == Blocked && canDigToStones);
                if (canEnter && (ignoreLimit || next.PathLengthFromStart < LengthLimit))
                    frontier.Offer(next);
            }
        }

        return null;
    }

    /// <summary>The shortest way to a spot from which to dig sideways into a block.</summary>
    public List<Vector2>? FindPathToDigableBlock(byte[,] field, Vector2 start)
    {
        var frontier = new PathFrontier(new PathNode(start, null, 0));
        while (frontier.Take() is { } node)
        {
            if (CanDigInside(node.Position))
                return GetPathForNode(node, groundMinus, lastPointWithoutModify: true);

            foreach (var next in GetNeighbours(node, field))
                frontier.Offer(next);
        }

        return null;
    }

    public bool CanDigInside(Vector2 pos)
    {
        if (!IsInside(pathfindMap, pos + Down) || CodeAt(pos + Down) == Diggable)
            return false;

        return CodeAt(pos + Right) == Diggable || (pos.X > 1 && CodeAt(pos + Left) == Diggable);
    }

    public static List<PathNode> GetNeighbours(PathNode node, byte[,] field) =>
    [
        .. from side in new[] { Right, Left, Down, Up }
           let cell = node.Position + side
           where IsInside(field, cell) && field[(int)cell.X, (int)cell.Y] is Free or Spike
           select new PathNode(cell, node, 0),
    ];
}
