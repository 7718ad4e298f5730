namespace Mudpaw.Persistence;

/// <summary>
/// The owners of saved state, as each save calls them after the rows that wait in the save itself. The game names
/// them as it launches; the save on its own knows none, and then writes only what waits.
/// </summary>
public sealed record SaveCycles(Action Auto, Func<IEnumerable<int>> Full, Action OnExit)
{
    private static readonly SaveCycles Nobody = new(() => { }, () => [], () => { });

    public static SaveCycles Owners { get; set; } = Nobody;
}
