/*
 * Turns a rectangle into textured quads on a draw list. Image.Draw builds a painter for each
 * drawing, sets the list's blend first and then calls one of the fills. Whole, tiled and sliced
 * fills all end in Patch, which cuts each piece to the crop and its texture share alike, so a
 * partial fill reveals the picture instead of squeezing it. Sector bypasses Patch and the crop;
 * its sweep alone limits it.
 */
namespace Mudpaw.Platform;

/// <summary>Covers rectangles with a sprite, leaving out what lies outside the crop.</summary>
internal readonly struct SpritePainter(DrawList list, Sprite sprite, Matrix3x2 toWorld, Color color, Rect crop)
{
    /// <summary>Between two multiples of this angle, the edge of a square is straight.</summary>
    private const float Octant = 45;

    public void Whole(Rect area) => Patch(area, new Rect(Vector2.Zero, Vector2.One));

    public void Tiled(Rect area, Vector2 tile)
    {
        // A step of zero would never reach the far edge, and the loops would not end.
        if (tile.X <= 0 || tile.Y <= 0)
            return;

        for (var top = area.Max.Y; top > area.Min.Y; top -= tile.Y)
        {
            // The last column may overshoot: tiles 30 wide in an area of 100 start at 0, 30, 60
            // and 90, and the crop trims the fourth to 10.
            for (var left = area.Min.X; left < area.Max.X; left += tile.X)
                Whole(new Rect(new Vector2(left, top - tile.Y), new Vector2(left + tile.X, top)));
        }
    }

    public void Sliced(Rect area, float scale)
    {
        var low = new Vector2(sprite.Slice.Left, sprite.Slice.Bottom);
        var high = new Vector2(sprite.Slice.Right, sprite.Slice.Top);

        // Margins that do not fit shrink alike in both directions, so that round corners stay round.
        var room = area.Size / (low + high);
        // An axis without margins divides by zero, giving infinity, so it sets no limit here.
        scale = MathF.Min(scale, MathF.Min(room.X, room.Y));

        ReadOnlySpan<Vector2> cuts = [area.Min, area.Min + low * scale, area.Max - high * scale, area.Max];
        ReadOnlySpan<Vector2> shares = [Vector2.Zero, low / sprite.Size, Vector2.One - high / sprite.Size, Vector2.One];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
                Patch(Cell(cuts, column, row), Cell(shares, column, row));
        }
    }

    /// <summary>The wedge from one angle over a signed sweep.</summary>
    public void Sector(Rect area, float start, float sweep)
    {
        var (from, end) = (MathF.Min(start, start + sweep), MathF.Max(start, start + sweep));
        // The added 1 keeps the first wedge from being empty when it starts on a multiple: 0 to 90
        // gives 0–45 and 45–90.
        for (var octant = Maths.FloorToInt(from / Octant) + 1; from < end; octant++)
        {
            var to = MathF.Min(octant * Octant, end);
            var (first, second) = (EdgeAt(from), EdgeAt(to));
            list.AddQuad(
                sprite.Texture,
                [area.Center, area.PointAt(first), area.PointAt(second), area.PointAt(second)],
                [UvAt(Anchor.Center), UvAt(first), UvAt(second), UvAt(second)],
                toWorld,
                color);
            from = to;
        }
    }

    private static Rect Cell(ReadOnlySpan<Vector2> cuts, int column, int row) =>
        new(new Vector2(cuts[column].X, cuts[row].Y), new Vector2(cuts[column + 1].X, cuts[row + 1].Y));

    private static Vector2 EdgeAt(float degrees)
    {
        var direction = Vector2.UnitX.Rotated(degrees);
        // Dividing by the longer component pushes the point onto the unit square's edge: 0° gives
        // (1, 0.5), 45° the corner (1, 1).
        return Anchor.Center + direction / (2 * MathF.Max(MathF.Abs(direction.X), MathF.Abs(direction.Y)));
    }

    private void Patch(Rect area, Rect share)
    {
        var shown = area.Intersection(crop);
        if (shown.Width <= 0 || shown.Height <= 0)
            return;

        var low = UvAt(share.PointAt((shown.Min - area.Min) / area.Size));
        var high = UvAt(share.PointAt((shown.Max - area.Min) / area.Size));
        // UvAt flips the rows, so the upper corner has the smaller Y.
        var region = new Rect(new Vector2(low.X, high.Y), new Vector2(high.X, low.Y));
        list.Add(sprite.Texture, region, shown, toWorld, color);
    }

    // Textures count their rows from the top.
    private Vector2 UvAt(Vector2 share) => sprite.Region.PointAt(share with { Y = 1 - share.Y });
}
