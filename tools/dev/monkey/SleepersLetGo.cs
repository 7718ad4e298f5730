using Mudpaw.Hazards;
using Mudpaw.Persistence;
using Mudpaw.World;

namespace Mudpaw.Dev;

/// <summary>
/// Counts the creatures asleep in a block that went without a kill, as the rules let them: a blast took them away with
/// their block, or they shared a block with another, and the dig of it woke only one. A sleeper whose block is dug
/// comes out awake in the same frame, so each frame's rows that went are told apart by their cell: the cell that a
/// creature woke in gave that creature and merged the rest; a cell whose block has gone was blown; a row that went
/// while its block stands, with no creature woken there, is lost, and is not counted here.
/// </summary>
/// <remarks>
/// It watches from outside the game, after each whole frame, so that it goes on across restarts and crashes, which
/// start the engine anew and leave whatever was in the old one without frames.
/// </remarks>
internal sealed class SleepersLetGo
{
    private EnemiesController? watched;
    private HashSet<DBDataEnemy> asleep = [];
    private HashSet<IncellEnemyBehaviour> awake = [];

    public SleepersLetGo(Play game) => game.Stepped += Watch;

    /// <summary>The sleepers gone without a kill so far, over all launches.</summary>
    public int Count { get; private set; }

    private void Watch()
    {
        if (EnemiesController.Existing is not { } enemies)
            return;

        var (nowAsleep, nowAwake) = (enemies.cellsOfIncellEnemies.ToHashSet(), enemies.cellEnemies.ToHashSet());
        if (enemies == watched)
        {
            var wokenIn = nowAwake.Where(enemy => !awake.Contains(enemy))
                .Select(enemy => new IVector2(enemy.wakeUpPoint)).ToHashSet();
            foreach (var cell in asleep.Where(row => !nowAsleep.Contains(row)).GroupBy(CellOf))
                Count += WentWithoutAKill(cell.Key, cell.Count(), wokenIn.Contains(cell.Key));
        }

        (watched, asleep, awake) = (enemies, nowAsleep, nowAwake);
    }

    private static int WentWithoutAKill(IVector2 cell, int rowsGone, bool isDug) =>
        isDug ? rowsGone - 1
        : MapController.getBC(cell.x, cell.y, valid: false) is FilledBlockController ? 0
        : rowsGone;

    private static IVector2 CellOf(DBDataEnemy row) => new(new Vector2(row.PositionX, row.PositionY));
}
