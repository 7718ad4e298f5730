using Mudpaw.World;

namespace Mudpaw.Dev;

/// <summary>Finds a way up through the dug cells.</summary>
internal static class WayOut
{
    /// <summary>The cells from a start to a hole in the surface, going up and sideways only.</summary>
    public static List<(int Column, int Row)> From((int Column, int Row) start)
    {
        var seen = new HashSet<(int, int)> { start };
        var ways = new Queue<List<(int Column, int Row)>>([[start]]);
        while (ways.TryDequeue(out var way))
        {
            var (column, row) = way[^1];
            if (row <= 0)
                return way;

            foreach (var next in new[] { (column, row - 1), (column - 1, row), (column + 1, row) })
            {
                if (MapController.getBC(next.Item1, next.Item2, true) is { IsEmpty: true } && seen.Add(next))
                    ways.Enqueue([.. way, next]);
            }
        }

        throw new InvalidOperationException($"No open way leads up from {start}.");
    }
}
