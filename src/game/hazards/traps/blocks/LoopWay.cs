namespace Mudpaw.EnemyObject.MoveRoundBlock;

/// <summary>
/// The cells of a loop, in travel order: how a drawn set of them is closed and turned counter-clockwise, and how a
/// loop is kept as its corners and laid again from them.
/// </summary>
public static class LoopWay
{
    /// <summary>Ends farther apart than this are not yet joined.</summary>
    private const float Joined = 1.2f;

    /// <summary>The cells either side of a corner are nearer each other than this; of a straight cell, 2 apart.</summary>
    private const float AroundACorner = 1.8f;

    /// <summary>Joins the last cell back to the first: along their row, or else along the last one's column.</summary>
    public static void Close(List<Vector2> loop)
    {
        if (Vector2.Distance(loop[0], loop[^1]) <= Joined)
            return;

        var last = loop[^1];
        loop.RemoveAt(loop.Count - 1);
        var first = loop[0];
        if (Maths.RoundToInt(last.Y) == Maths.RoundToInt(first.Y))
        {
            loop.AddRange(Between(last, first with { Y = last.Y }));
            return;
        }

        var turn = last with { Y = first.Y };
        loop.AddRange(Between(last, turn));
        if (turn != first)
            loop.Add(turn);
    }

    /// <summary>
    /// Turns a loop that runs clockwise on screen round, keeping its first cell first. The sum goes all the way
    /// round, back to the first cell: without that last pair it would depend on where in the map the loop lies.
    /// </summary>
    public static void MakeCounterClockwise(List<Vector2> loop)
    {
        var sum = 0f;
        for (var i = 0; i < loop.Count; i++)
        {
            var (here, next) = (loop[i], loop[(i + 1) % loop.Count]);
            sum += (here.X * next.Y) - (next.X * here.Y);
        }

        if (sum < 0)
            loop.Reverse(1, loop.Count - 1);
    }

    /// <summary>
    /// The first cell and those where the loop turns, as many as a row keeps, padded with (0, 0). The last cell is
    /// one of them too when the loop turns there, or a loop two cells thick would be laid again across its middle.
    /// </summary>
    public static Vector2[] Corners(IReadOnlyList<Vector2> loop)
    {
        var corners = new List<Vector2> { loop.Count > 0 ? loop[0] : Vector2.Zero };
        for (var i = 1; i < loop.Count; i++)
        {
            var (before, after) = (loop[i - 1], loop[(i + 1) % loop.Count]);
            if (Vector2.Distance(before, after) < AroundACorner)
                corners.Add(loop[i]);
        }

        var kept = new Vector2[DBDataRoundMoveBlock.WayPointCount];
        corners.Take(kept.Length).ToArray().CopyTo(kept, 0);
        return kept;
    }

    /// <summary>Lays the cells again from the corners, leaving out the padding.</summary>
    public static Vector2[] FromCorners(IEnumerable<Vector2> stored)
    {
        var corners = stored.Where(corner => corner != Vector2.Zero).Select(Whole).ToList();
        var cells = new List<Vector2>();
        for (var i = 0; i < corners.Count; i++)
        {
            var (corner, next) = (corners[i], corners[(i + 1) % corners.Count]);
            cells.AddRange(corner.Y == next.Y ? Between(corner, next) : Between(corner, corner with { Y = next.Y }));
        }

        return [.. cells];
    }

    /// <summary>The cells from one along a row or column toward another, that one left out.</summary>
    private static IEnumerable<Vector2> Between(Vector2 from, Vector2 to)
    {
        var step = new Vector2(MathF.Sign(to.X - from.X), MathF.Sign(to.Y - from.Y));
        for (var cell = from; cell != to; cell += step)
            yield return cell;
    }

    private static Vector2 Whole(Vector2 point) => new(Maths.RoundToInt(point.X), Maths.RoundToInt(point.Y));
}
