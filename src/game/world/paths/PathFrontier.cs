using static Mudpaw.World.CellPathfind;

namespace Mudpaw.World;

/// <summary>A search's open cells, nearest to the goal first, and those it is done with.</summary>
internal sealed class PathFrontier
{
    private readonly OptimizedPathLinkedList open = new();
    private readonly Dictionary<Vector2, PathNode> offered = [];
    private readonly HashSet<Vector2> closed = [];

    public PathFrontier(PathNode start) => Offer(start);

    public bool IsClosed(Vector2 cell) => closed.Contains(cell);

    /// <summary>Closes the best open node and returns it.</summary>
    public PathNode? Take()
    {
        if (open.First is not { } node)
            return null;

        open.RemoveFirst();
        closed.Add(node.Position);
        return node;
    }

    /// <summary>Opens a new cell, or shortens the way to an open one.</summary>
    public void Offer(PathNode node)
    {
        if (offered.TryAdd(node.Position, node))
        {
            Insert(node);
            return;
        }

        var known = offered[node.Position];
        if (IsClosed(node.Position) || node.PathLengthFromStart >= known.PathLengthFromStart)
            return;

        known.CameFrom = node.CameFrom;
        known.PathLengthFromStart = node.PathLengthFromStart;
    }

    private void Insert(PathNode node)
    {
        var farther = open.First;
        while (farther is not null && farther.HeuristicEstimatePathLength <= node.HeuristicEstimatePathLength)
            farther = farther.nextPathNode;

        if (farther is null)
            open.AddLast(node);
        else
            open.AddBefore(farther, node);
    }
}
