namespace Mudpaw.Platform;

/// <summary>
/// Lays a veil over the screen with soft round holes in it, drawn in the frame's own pass as a mesh whose corners
/// carry the veil's strength. Where the veil is whole, it is a few long quads; across a soft rim, a finer grid; where a
/// hole is fully lit, nothing at all.
/// </summary>
/// <param name="blank">A plain white sprite that the quads are cut from.</param>
public sealed class VeilMesh(Sprite blank)
{
    /// <summary>The side of a cell of the coarse grid, in screen units.</summary>
    private const float Tile = 40;

    /// <summary>The least number of steps across a rim, so that its fading looks smooth.</summary>
    private const int StepsPerRim = 6;

    /// <summary>At most a tile is split this often each way: about as fine as a pixel of a quarter-sized picture.</summary>
    private const int MostSplits = 8;

    private const float RowSpare = 1.01f;

    private static readonly int Columns = (int)MathF.Ceiling(Screen.Width / Tile);
    private static readonly int Rows = (int)MathF.Ceiling(Screen.Height / Tile);

    private readonly Vector2 uv = blank.Region.Center;

    /// <param name="list">What to draw into.</param>
    /// <param name="veil">The veil's colour where no hole reaches.</param>
    /// <param name="edge">How the light fades across each hole.</param>
    /// <param name="holes">The holes, on the screen. Where they overlap, both take from the veil.</param>
    public void Draw(DrawList list, Color veil, SoftEdge edge, ReadOnlySpan<SoftHole> holes)
    {
        if (veil.A <= 0)
            return;

        Span<int> near = stackalloc int[holes.Length];
        Span<int> inRow = stackalloc int[holes.Length];
        for (var row = 0; row < Rows; row++)
        {
            var rowHoles = inRow[..ReachingRow(TileAt(0, row, Columns), edge, holes, inRow)];
            var flatFrom = -1;
            for (var column = 0; column < Columns; column++)
            {
                var tile = TileAt(column, row, column + 1);
                var count = Touching(tile, edge, holes, rowHoles, near, out var isLit);
                if (!isLit && count == 0)
                {
                    flatFrom = flatFrom < 0 ? column : flatFrom;
                    continue;
                }

                if (flatFrom >= 0)
                    Flat(list, veil, TileAt(flatFrom, row, column));

                flatFrom = -1;
                if (!isLit)
                    Rim(list, veil, edge, tile, holes, near[..count]);
            }

            if (flatFrom >= 0)
                Flat(list, veil, TileAt(flatFrom, row, Columns));
        }
    }

    private static Rect TileAt(int column, int row, int endColumn) => new Rect(
        new Vector2(column * Tile, row * Tile),
        new Vector2(endColumn * Tile, (row + 1) * Tile)).Intersection(Screen.Area);

    /// <summary>
    /// Lists, in order, the holes whose rims may reach into a row of tiles: a tile there need not ask the others. A
    /// little to spare keeps in any hole that the exact test of a tile could still take.
    /// </summary>
    private static int ReachingRow(Rect row, SoftEdge edge, ReadOnlySpan<SoftHole> holes, Span<int> reaching)
    {
        var count = 0;
        for (var i = 0; i < holes.Length; i++)
        {
            var (center, radius) = holes[i];
            var gap = MathF.Max(0, MathF.Max(row.Min.Y - center.Y, center.Y - row.Max.Y));
            if (gap < radius * edge.DarkFrom * RowSpare + 1)
                reaching[count++] = i;
        }

        return count;
    }

    /// <summary>Lists the holes whose rims reach into a tile, unless one of them lights all of it.</summary>
    private static int Touching(
        Rect tile, SoftEdge edge, ReadOnlySpan<SoftHole> holes, ReadOnlySpan<int> candidates, Span<int> near,
        out bool isLit)
    {
        var count = 0;
        foreach (var i in candidates)
        {
            var (center, radius) = holes[i];
            var nearest = Vector2.Distance(center, Vector2.Clamp(center, tile.Min, tile.Max));
            if (nearest >= radius * edge.DarkFrom)
                continue;

            var farthest = Vector2.Distance(Vector2.Abs(center - tile.Center), -tile.Size / 2);
            if (farthest <= radius * edge.FullUntil)
            {
                isLit = true;
                return 0;
            }

            near[count++] = i;
        }

        isLit = false;
        return count;
    }

    private void Flat(DrawList list, Color veil, Rect area) =>
        list.AddShadedGrid(blank.Texture, uv, area, 1, veil, [1, 1, 1, 1]);

    private void Rim(DrawList list, Color veil, SoftEdge edge, Rect tile, ReadOnlySpan<SoftHole> holes, Span<int> near)
    {
        var splits = Splits(tile, edge, holes, near);
        var step = tile.Size / splits;
        Span<float> strengths = stackalloc float[(MostSplits + 1) * (MostSplits + 1)];
        for (var y = 0; y <= splits; y++)
        {
            for (var x = 0; x <= splits; x++)
                strengths[y * (splits + 1) + x] = Shade(tile.Min + step * new Vector2(x, y), edge, holes, near);
        }

        list.AddShadedGrid(blank.Texture, uv, tile, splits, veil, strengths);
    }

    /// <summary>Fine enough that the narrowest rim in the tile fades in several steps.</summary>
    private static int Splits(Rect tile, SoftEdge edge, ReadOnlySpan<SoftHole> holes, Span<int> near)
    {
        var narrowest = float.MaxValue;
        foreach (var i in near)
            narrowest = MathF.Min(narrowest, holes[i].Radius * (edge.DarkFrom - edge.FullUntil));

        var wanted = narrowest > 0 ? MathF.Ceiling(MathF.Max(tile.Width, tile.Height) * StepsPerRim / narrowest) : 0;
        return narrowest > 0 ? Math.Clamp((int)wanted, 1, MostSplits) : MostSplits;
    }

    /// <summary>What is left of the veil at a point.</summary>
    private static float Shade(Vector2 point, SoftEdge edge, ReadOnlySpan<SoftHole> holes, Span<int> near)
    {
        var left = 1f;
        foreach (var i in near)
        {
            var (center, radius) = holes[i];
            left *= 1 - edge.LightAtSquare(Vector2.DistanceSquared(point, center) / (radius * radius));
        }

        return left;
    }
}
