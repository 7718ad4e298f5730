using Mudpaw.App;
using Mudpaw.Hazards;
using Mudpaw.Persistence;
using Mudpaw.Progression;
using Mudpaw.World;

namespace Mudpaw.Dev;

/// <summary>
/// Counts the kills that the game reports, beside the creatures that are left, so that each kill is seen to be counted
/// once: a kill takes one creature out of play and adds one to the count, and nothing else changes the sum but a
/// blast that takes a sleeper away with its block, or the dig of a block that two sleep in, which wakes only one:
/// neither is a kill.
/// </summary>
public sealed class Creatures
{
    private static readonly System.Reflection.MethodInfo Heard =
        typeof(Creatures).GetMethod(nameof(OnProgressAdd), [typeof(AchievementEvents.OnProgressAdd)])!;

    private EventDispatcher? listening;
    private EnemiesController? counted;
    private SleepersLetGo? letGo;
    private int sum;

    /// <summary>The kills heard so far, over all launches.</summary>
    public int Kills { get; private set; }

    /// <summary>Every creature of the location: awake, asleep in a block, in a shell or in a line.</summary>
    public static int Count()
    {
        if (EnemiesController.Existing is not { } enemies)
            return 0;

        return enemies.cellEnemies.Count(IsAlive) + enemies.cellsOfIncellEnemies.Count
            + enemies.shellEnemies.Count(IsAlive) + enemies.lines.Count(line => IsAlive(line.enemy));
    }

    /// <summary>The creatures whose middle is inside rock that nothing can dig, or outside the map.</summary>
    public static IEnumerable<string> InRock()
    {
        if (EnemiesController.Existing is not { } enemies)
            yield break;

        IEnumerable<AbstractEnemyBehaviour> awake =
            [.. enemies.cellEnemies, .. enemies.shellEnemies, .. enemies.lines.Select(line => line.enemy)];
        foreach (var enemy in awake.Where(enemy => IsAlive(enemy) && enemy.Object.IsActiveInScene))
        {
            var middle = enemy.Body.CenterOfMass;
            if (!IsOnTheMap(middle))
                yield return $"The {enemy.Object.Name} is off the map, at {middle}.";
            else if (CellAround(middle) is FilledBlockController { IsDigable: false })
                yield return $"The {enemy.Object.Name} is inside rock, at {middle}.";
        }
    }

    /// <summary>Watches the frames of the game for sleepers that go without a kill; none count before it.</summary>
    public void Watch(Play game) => letGo = new SleepersLetGo(game);

    /// <summary>Heard by the game's own event bus, which a restart makes anew.</summary>
    public void OnProgressAdd(AchievementEvents.OnProgressAdd progress)
    {
        if (progress.type == AchievementConditionTypes.KILL_ENEMY)
            Kills += (int)progress.value;
    }

    /// <summary>
    /// Checks that the sum has held since the last look. A load gives the creatures of the save, or of another world,
    /// so the sum starts again from there.
    /// </summary>
    public string? Check()
    {
        if (!Play.IsPlayable || EnemiesController.Existing is not { } enemies)
            return null;

        Listen();
        var (before, now) = (sum, Count() + Kills + LetGo);
        var isNewLoad = enemies != counted;
        (sum, counted) = (now, enemies);
        return isNewLoad || before == now
            ? null
            : $"{Kills} kills, {LetGo} sleepers gone without a kill and {Count()} creatures left make {now}, "
                + $"where they made {before}.";
    }

    private int LetGo => letGo?.Count ?? 0;

    private void Listen()
    {
        var dispatcher = EventDispatcher.Instance;
        if (dispatcher == listening)
            return;

        dispatcher.RegisterMessageHandler(typeof(AchievementEvents.OnProgressAdd), false, this, Heard);
        listening = dispatcher;
    }

    // The cell whose square holds the point, where a cell's position is its middle.
    private static BlockController? CellAround(Vector2 point)
    {
        var cell = new IVector2(point);
        return MapController.getBC(cell.x, -cell.y, true);
    }

    private static bool IsAlive(AbstractEnemyBehaviour enemy) => !enemy.IsKilled && !enemy.Object.IsDestroyed;

    private static bool IsOnTheMap(Vector2 point) =>
        point.X > -1 && point.X < MapController.MAP_WIDTH && point.Y < 1 && point.Y > -MapController.MAP_HEIGTH;
}
