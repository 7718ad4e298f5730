using Cell = (int X, int Row);

namespace Mudpaw.World;

/// <summary>The shortest way through open cells from a cell underground to a hole in the surface row.</summary>
public static class WayUp
{
    private static readonly Cell[] Steps = [(0, -1), (-1, 0), (1, 0), (0, 1)];

    /// <param name="start">Where the dog is.</param>
    /// <param name="isOpen">Whether the dog can pass a cell that it knows of.</param>
    /// <returns>The cells from the start to the hole, both included; empty when there is no known way.</returns>
    public static List<Cell> From(Cell start, Func<int, int, bool> isOpen)
    {
        var cameFrom = new Dictionary<Cell, Cell> { [start] = start };
        var frontier = new Queue<Cell>();
        if (isOpen(start.X, start.Row))
            frontier.Enqueue(start);

        while (frontier.TryDequeue(out var cell))
        {
            if (cell.Row == 0)
                return Trace(cell, cameFrom);

            foreach (var step in Steps)
            {
                Cell next = (cell.X + step.X, cell.Row + step.Row);
                if (next.Row >= 0 && !cameFrom.ContainsKey(next) && isOpen(next.X, next.Row))
                {
                    cameFrom[next] = cell;
                    frontier.Enqueue(next);
                }
            }
        }

        return [];
    }

    private static List<Cell> Trace(Cell end, Dictionary<Cell, Cell> cameFrom)
    {
        var way = new List<Cell> { end };
        for (var cell = end; cameFrom[cell] != cell; cell = cameFrom[cell])
            way.Add(cameFrom[cell]);

        way.Reverse();
        return way;
    }
}
