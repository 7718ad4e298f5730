namespace Mudpaw.World;

public sealed partial class CellPathfind
{
    /// <summary>A cell that a search has reached. It carries the links of the one list that holds it.</summary>
    public sealed class PathNode(Vector2 position, PathNode? cameFrom, float distanceToGoal)
    {
        public Vector2 Position => position;

        public PathNode? CameFrom { get; set; } = cameFrom;

        public int PathLengthFromStart { get; set; } = cameFrom is null ? 0 : cameFrom.PathLengthFromStart + 1;

        public float HeuristicEstimatePathLength => distanceToGoal;

        public float EstimateFullPathLength => PathLengthFromStart + HeuristicEstimatePathLength;

        public PathNode? nextPathNode { get; set => field = Other(value); }

        public PathNode? prePathNode { get; set => field = Other(value); }

        private PathNode? Other(PathNode? node) =>
            node == this ? throw new ArgumentException("A node cannot be linked to itself.") : node;
    }
}
