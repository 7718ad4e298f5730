namespace Mudpaw.Platform;

/// <summary>
/// Files colliders under every square of the world that they reach into, and within a square by kind, so that a search
/// only looks at those that it can use: a hundred finds lying in one spot are nothing to another find's search.
/// </summary>
internal sealed class ColliderGrid
{
    private const float SquareSize = 2;

    private readonly Dictionary<(int X, int Y), List<Shelf>> squares = [];
    private long searches;

    /// <summary>How many colliders the searches have looked at, all told.</summary>
    public long Looked { get; private set; }

    /// <summary>Files a collider under a new area, or with none takes it out.</summary>
    public void Place(Collider collider, Rect? bounds)
    {
        var kind = bounds is null ? default : ColliderKind.Of(collider);
        var before = Span.Of(collider.FiledBounds);
        var after = Span.Of(bounds);
        var wasKind = collider.FiledKind;
        collider.FiledBounds = bounds;
        collider.FiledKind = kind;
        if (before == after && wasKind == kind)
            return;

        for (var i = 0; i < before.Count; i++)
            Take(ShelfFor(before[i], wasKind).Members, collider.FiledSlots![i], before[i]);

        if (after.Count == 0)
        {
            collider.FiledSlots = null;
            return;
        }

        if (collider.FiledSlots?.Length != after.Count)
            collider.FiledSlots = new int[after.Count];

        for (var i = 0; i < after.Count; i++)
        {
            var members = ShelfFor(after[i], kind).Members;
            collider.FiledSlots[i] = members.Count;
            members.Add(collider);
        }
    }

    /// <summary>Fills a list with the colliders that the filter admits and whose bounds overlap an area, each once.</summary>
    public List<Collider> Find(Rect area, ColliderFilter filter, List<Collider> found)
    {
        found.Clear();
        searches++;
        var span = Span.Of(area);
        for (var i = 0; i < span.Count; i++)
        {
            if (!squares.TryGetValue(span[i], out var shelves))
                continue;

            foreach (var shelf in shelves)
            {
                if (filter.Admits(shelf.Kind))
                    Collect(shelf.Members, area, found);
            }
        }

        return found;
    }

    private void Collect(List<Collider> members, Rect area, List<Collider> found)
    {
        Looked += members.Count;
        foreach (var collider in members)
        {
            if (collider.LastSearch != searches && collider.FiledBounds!.Value.Overlaps(area))
                found.Add(collider);

            collider.LastSearch = searches;
        }
    }

    private Shelf ShelfFor((int X, int Y) square, ColliderKind kind)
    {
        if (!squares.TryGetValue(square, out var shelves))
            squares[square] = shelves = [];

        foreach (var shelf in shelves)
        {
            if (shelf.Kind == kind)
                return shelf;
        }

        shelves.Add(new Shelf(kind));
        return shelves[^1];
    }

    // The last on the shelf fills the gap, so that taking one out costs the same however full the shelf is.
    private static void Take(List<Collider> members, int slot, (int X, int Y) square)
    {
        var last = members[^1];
        members[slot] = last;
        members.RemoveAt(members.Count - 1);
        if (slot < members.Count)
            last.FiledSlots![Span.Of(last.FiledBounds).IndexOf(square)] = slot;
    }

    /// <summary>The colliders of one kind in one square.</summary>
    private sealed class Shelf(ColliderKind kind)
    {
        public ColliderKind Kind { get; } = kind;

        public List<Collider> Members { get; } = [];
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

        public int IndexOf((int X, int Y) square) => square.X - Left + (square.Y - Bottom) * Width;

        private static int SquareAt(float coordinate) => Maths.FloorToInt(coordinate / SquareSize);
    }
}
