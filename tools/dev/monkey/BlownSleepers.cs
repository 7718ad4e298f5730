using Mudpaw.Hazards;
using Mudpaw.Persistence;

namespace Mudpaw.Dev;

/// <summary>
/// Counts the creatures asleep in a block that a blast took away with the block: the rules let them go without a kill.
/// A sleeper whose block the dog digs comes out awake in the same frame, so a frame in which a sleeper went and no
/// creature came out of a block is a blast's.
/// </summary>
internal sealed class BlownSleepers : Component
{
    private EnemiesController? watched;
    private HashSet<DBDataEnemy> asleep = [];
    private HashSet<IncellEnemyBehaviour> awake = [];

    public int Count { get; private set; }

    protected override void OnFrame()
    {
        if (EnemiesController.Existing is not { } enemies)
            return;

        var (nowAsleep, nowAwake) = (enemies.cellsOfIncellEnemies.ToHashSet(), enemies.cellEnemies.ToHashSet());
        if (enemies == watched)
        {
            var gone = asleep.Count(row => !nowAsleep.Contains(row));
            var woken = nowAwake.Count(enemy => !awake.Contains(enemy));
            Count += Math.Max(0, gone - woken);
        }

        (watched, asleep, awake) = (enemies, nowAsleep, nowAwake);
    }
}
