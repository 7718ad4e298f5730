namespace Mudpaw.World;

/// <summary>The shortest way through open cells from a cell underground to a hole in the surface row.</summary>
public static class WayUp
{
    private static readonly (int X, int Row)[] Steps = [(0, -1), (-1, 0), (1, 0), (0, 1)];

    /// <param name="isOpen">Whether the dog can pass a cell that it knows of.</param>
    /// <returns>The cells from the start to the hole, both included; empty when there is no known way.</returns>
    public static List<(int X, int Row)> From((int X, int Row) start, Func<int, int, bool> isOpen)
    {
        var cameFrom = new Dictionary<(int X, int Row), (int X, int Row)> { [start] = start };
        var frontier = new Queue<(int X, int Row)>();
        if (isOpen(start.X, start.Row))
            frontier.Enqueue(start);

        while (frontier.TryDequeue(out var cell))
        {
            if (cell.Row == 0)
                return Trace(cell, cameFrom);

            foreach (var (x, row) in Steps)
            {
                var next = (cell.X + x, cell.Row + row);
                if (next.Item2 >= 0 && !cameFrom.ContainsKey(next) && isOpen(next.Item1, next.Item2))
                {
                    cameFrom[next] = cell;
                    frontier.Enqueue(next);
                }
            }
        }

        return [];
    }

    private static List<(int X, int Row)> Trace((int X, int Row) end, Dictionary<(int X, int Row), (int X, int Row)> cameFrom)
    {
        var way = new List<(int X, int Row)> { end };
        for (var cell = end; cameFrom[cell] != cell; cell = cameFrom[cell])
            way.Add(cameFrom[cell]);

        way.Reverse();
        return way;
    }
}
