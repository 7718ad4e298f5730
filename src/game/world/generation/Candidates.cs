namespace Mudpaw.World;

/// <summary>The free cells of some rows, shuffled. Each is handed out once.</summary>
public sealed class Candidates(int firstRow, int lastRow)
{
    private const float WholeBand = 0;

    private readonly List<FilledBlockController> cells =
        StonesController.Instance.GetSpawnAbleBlocks(firstRow, lastRow, WholeBand);

    public int Count => cells.Count;

    public Candidates Without(Predicate<FilledBlockController> unfit)
    {
        cells.RemoveAll(unfit);
        return this;
    }

    /// <summary>The next cells. A layer that asks for more than there are gets what fits, and is logged.</summary>
    public List<FilledBlockController> Take(int count, string what)
    {
        if (count > cells.Count)
            EngineLog.Warning($"Rows {firstRow} to {lastRow} have room for {cells.Count} of {count} {what}.");

        var taken = cells[..Math.Clamp(count, 0, cells.Count)];
        cells.RemoveRange(0, taken.Count);
        return taken;
    }
}
