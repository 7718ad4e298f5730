namespace Mudpaw.Presentation;

/// <summary>
/// Files the burning torches by where they stand, so that asking which are near the view or near a point looks only at
/// those nearby, however many burn elsewhere in the map. Answers keep the order in which the torches were added.
/// </summary>
internal sealed class TorchIndex
{
    private const float CellSize = 8;
    private const int FarthestCell = 1 << 20;

    private static readonly Comparison<Entry> ByAge = static (a, b) => a.Serial.CompareTo(b.Serial);

    private readonly Dictionary<(int X, int Y), List<Entry>> cells = [];
    private readonly Dictionary<ITorch, (int Serial, (int X, int Y)? Cell)> filed = [];

    /// <summary>Torches that may still be moving: they are asked where they are on every search.</summary>
    private readonly List<Entry> loose = [];

    private readonly List<Entry> gathered = [];
    private readonly List<ITorch> found = [];
    private int nextSerial;

    /// <summary>The largest range or reach of any torch added: how far one may reach beyond where it is.</summary>
    private float reach;

    public void Add(ITorch torch)
    {
        if (filed.ContainsKey(torch))
            return;

        filed[torch] = (nextSerial, null);
        loose.Add(new Entry(nextSerial++, torch));
        reach = Math.Max(reach, Math.Max(torch.maxRange, torch.FactRange));
    }

    /// <summary>The torch has come to rest: it is filed where it lies, and found there from now on.</summary>
    public void Settle(ITorch torch)
    {
        if (!filed.TryGetValue(torch, out var entry) || entry.Cell is not null)
            return;

        Drop(loose, torch);
        var cell = CellAt(torch.Position);
        filed[torch] = (entry.Serial, cell);
        (cells.TryGetValue(cell, out var bucket) ? bucket : cells[cell] = []).Add(new Entry(entry.Serial, torch));
    }

    public void Remove(ITorch torch)
    {
        if (!filed.Remove(torch, out var entry))
            return;

        Drop(entry.Cell is { } cell ? cells[cell] : loose, torch);
    }

    /// <summary>
    /// The torches that could reach into an area, oldest first; the list is reused by the next search. Some may lie
    /// a little beyond: the caller makes its own exact test.
    /// </summary>
    public IReadOnlyList<ITorch> Near(Rect area)
    {
        gathered.Clear();
        gathered.AddRange(loose);
        var grown = area.Grown(reach);
        var (first, last) = (CellAt(grown.Min), CellAt(grown.Max));
        for (var y = first.Y; y <= last.Y; y++)
        {
            for (var x = first.X; x <= last.X; x++)
            {
                if (cells.TryGetValue((x, y), out var bucket))
                    gathered.AddRange(bucket);
            }
        }

        gathered.Sort(ByAge);
        found.Clear();
        foreach (var (_, torch) in gathered)
            found.Add(torch);

        return found;
    }

    private static void Drop(List<Entry> entries, ITorch torch)
    {
        var at = entries.FindIndex(entry => entry.Torch == torch);
        if (at >= 0)
            entries.RemoveAt(at);
    }

    // Held well inside the range of int, so that a search about a place gone wild still ends.
    private static (int X, int Y) CellAt(Vector2 point) => (CellAt(point.X), CellAt(point.Y));

    private static int CellAt(float coordinate) =>
        (int)Math.Clamp(MathF.Floor(coordinate / CellSize), -FarthestCell, FarthestCell);

    /// <summary>A torch with its place in the order of adding, which searches sort by without looking it up.</summary>
    private readonly record struct Entry(int Serial, ITorch Torch);
}
