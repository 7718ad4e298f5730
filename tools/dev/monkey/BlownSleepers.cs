using Mudpaw.Hazards;
using Mudpaw.Persistence;
using Mudpaw.World;

namespace Mudpaw.Dev;

/// <summary>
/// Counts the creatures asleep in a block that a blast took away with the block: the rules let them go without a kill.
/// A sleeper whose block the dog digs comes out awake in the same frame, so a frame in which a sleeper went with its
/// block and no creature came out of a block is a blast's. A sleeper that goes while its block stands is no blast's.
/// </summary>
/// <remarks>
/// It watches from outside the game, after each whole frame, so that it goes on across restarts and crashes, which
/// start the engine anew and leave whatever was in the old one without frames.
/// </remarks>
internal sealed class BlownSleepers
{
    private EnemiesController? watched;
    private HashSet<DBDataEnemy> asleep = [];
    private HashSet<IncellEnemyBehaviour> awake = [];

    public BlownSleepers(Play game) => game.Stepped += Watch;

    /// <summary>The sleepers blown away so far, over all launches.</summary>
    public int Count { get; private set; }

    private void Watch()
    {
        if (EnemiesController.Existing is not { } enemies)
            return;

        var (nowAsleep, nowAwake) = (enemies.cellsOfIncellEnemies.ToHashSet(), enemies.cellEnemies.ToHashSet());
        if (enemies == watched)
        {
            var gone = asleep.Count(row => !nowAsleep.Contains(row) && !IsFilled(row));
            var woken = nowAwake.Count(enemy => !awake.Contains(enemy));
            Count += Math.Max(0, gone - woken);
        }

        (watched, asleep, awake) = (enemies, nowAsleep, nowAwake);
    }

    private static bool IsFilled(DBDataEnemy row) =>
        MapController.getBC(new Vector2(row.PositionX, row.PositionY)) is FilledBlockController;
}
