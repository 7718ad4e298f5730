namespace Mudpaw.Platform;

/// <summary>Files colliders under every square of the world that they reach into.</summary>
internal sealed class ColliderGrid
{
    private const float SquareSize = 2;

    private readonly Dictionary<(int X, int Y), List<Collider>> squares = [];
    private long searches;

    /// <summary>Files a collider under a new area, or with none takes it out.</summary>
    public void Place(Collider collider, Rect? bounds)
    {
        var before = Span.Of(collider.FiledBounds);
        var after = Span.Of(bounds);
        collider.FiledBounds = bounds;
        if (before == after)
            return;

        for (var i = 0; i < before.Count; i++)
            squares[before[i]].Remove(collider);

        for (var i = 0; i < after.Count; i++)
        {
            if (!squares.TryGetValue(after[i], out var square))
                squares[after[i]] = square = [];

            square.Add(collider);
        }
    }

    /// <summary>Fills a list with the colliders whose bounds overlap an area, each once.</summary>
    public List<Collider> Find(Rect area, List<Collider> found)
    {
        found.Clear();
        searches++;
        var span = Span.Of(area);
        for (var i = 0; i < span.Count; i++)
        {
            if (!squares.TryGetValue(span[i], out var square))
                continue;

            foreach (var collider in square)
            {
                if (collider.LastSearch != searches && collider.FiledBounds!.Value.Overlaps(area))
                    found.Add(collider);

                collider.LastSearch = searches;
            }
        }

        return found;
    }

    /// <summary>A block of squares, counted row by row.</summary>
    private readonly record struct Span(int Left, int Bottom, int Width, int Height)
    {
        public int Count => Width * Height;

        public (int X, int Y) this[int index] => (Left + index % Width, Bottom + index / Width);

        public static Span Of(Rect? area)
        {
            if (area is not var (min, max))
                return default;

            var (left, bottom) = (SquareAt(min.X), SquareAt(min.Y));
            return new Span(left, bottom, SquareAt(max.X) - left + 1, SquareAt(max.Y) - bottom + 1);
        }

        private static int SquareAt(float coordinate) => Maths.FloorToInt(coordinate / SquareSize);
    }
}
