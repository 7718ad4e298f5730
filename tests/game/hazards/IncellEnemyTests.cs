/*
 * Follows enemies that live inside blocks through their whole round: dug out, waking, biting,
 * going home, digging in and sleeping again. Some tests let the dog start the round, others spawn
 * or load a creature in the middle of it with `SpawnInCellEnemy` or `Saved`. `burrow.Until` steps
 * the game to a wanted moment and takes a time limit, and the results are read from the creature,
 * the controller's rows and the dog's health.
 */
using Mudpaw.App;
using Mudpaw.Hazards;
using Mudpaw.Persistence;
using Mudpaw.World;
using static Mudpaw.Tests.Hazards.Burrow;

namespace Mudpaw.Tests.Hazards;

public sealed class IncellEnemyTests : IDisposable
{
    private readonly Burrow burrow = new();

    private Play Game => burrow.Game;

    public void Dispose() => burrow.Dispose();

    [Fact]
    public void A_dug_out_enemy_wakes_after_a_second_bites_once_goes_home_and_sleeps_there_after_a_restart()
    {
        Hide(Shaft + 1, Depth);
        var health = Health;

        Game.Hold(Direction.Right);
        burrow.Until(() => Enemies.cellEnemies.Count == 1, 3, "the dog has dug the enemy out");
        // Without the release the dog would go on digging to the right and change the blocks
        // around the enemy.
        Game.Release();
        var enemy = Enemies.cellEnemies[0];
        Assert.False(Enemies.IsEnemyBlock(Cell(Shaft + 1, Depth)));
        // Just short of the one second that the enemy sleeps on after being dug out.
        Game.StepSeconds(0.9f);
        Assert.Equal((EnemyState.Sleep, health), (enemy.state, Health));

        burrow.Until(() => enemy.state == EnemyState.GoOut, 3, "the enemy has bitten");
        Assert.Equal(health - 15, Health, tolerance: 0.01f);
        burrow.Until(() => Enemies.cellEnemies.Count == 0, 10, "the enemy has gone home");
        var home = Assert.Single(Enemies.cellsOfIncellEnemies);
        var homeCell = new Vector2(home.PositionX, home.PositionY);
        // Its old block is gone, so the new home is a block right beside it.
        Assert.Equal(1, Vector2.Distance(homeCell, Cell(Shaft + 1, Depth)), tolerance: 0.01f);

        // The dog heals a little as time goes by, but far less than a second bite would take.
        Assert.Equal(health - 15, Health, tolerance: 1);

        Game.Restart();

        Assert.True(EnemiesController.Instance.IsEnemyBlock(homeCell));
        Assert.Equal(homeCell, Assert.Single(EnemiesController.Instance.cellOfIncellEnemiesColliders).Value.Position);
        Assert.Empty(EnemiesController.Instance.cellEnemies);
    }

    [Fact]
    public void A_sleeping_enemy_makes_the_warning_pulse_only_while_the_dog_is_near()
    {
        var pulse = Stage.Roots.SelectMany(root => root.Tree()).Single(node => node.Name == "EnemyPulse");
        // Three cells away is too far to set off the warning, and one cell away, further down, is
        // near enough.
        Hide(Shaft + 3, Depth);
        Game.StepSeconds(2);
        Assert.False(pulse.Active);

        Hide(Shaft + 1, Depth);
        burrow.Until(() => pulse.Active, 2, "the warning pulses");
    }

    [Fact]
    public void An_enemy_saved_on_its_way_home_in_a_corridor_digs_into_a_wall_of_it()
    {
        Game.Dig(Direction.Right, 3);
        var start = Cell(Shaft + 1, Depth);
        // The home it was saved with lies in the dug corridor and holds no block any more, so it
        // has to choose a wall next to where it starts.
        var enemy = Saved(EnemyState.GoOut, start, home: Cell(Shaft + 3, Depth));

        burrow.Until(() => enemy.IsDestroyed, 5, "the enemy has gone home");

        var home = Assert.Single(Enemies.cellsOfIncellEnemies);
        var homeCell = new Vector2(home.PositionX, home.PositionY);
        Assert.Equal(1, Vector2.Distance(homeCell, start), tolerance: 0.01f);
        Assert.IsType<FilledBlockController>(MapController.getBC(homeCell));
    }

    [Fact]
    public void With_no_way_home_an_enemy_stays_where_it_is()
    {
        var paths = CellPathfind.Instance;
        // A map of the same size with nothing but zeros offers the enemy no path, so its search
        // for a way home must fail.
        paths.pathfindMap = new byte[paths.pathfindMap.GetLength(0), paths.pathfindMap.GetLength(1)];
        var start = Cell(Shaft, Depth);

        var enemy = Saved(EnemyState.GoOut, start, home: start);
        Game.StepSeconds(3);

        // It settles for `GoToSleep` without having moved, and is not removed.
        Assert.Equal(EnemyState.GoToSleep, enemy.state);
        Assert.Equal(0, Vector2.Distance(start, enemy.Position), tolerance: 0.01f);
    }

    [Fact]
    public void A_wake_up_that_comes_while_it_digs_in_is_dropped()
    {
        Game.Dig(Direction.Right);
        Hide(Shaft + 2, Depth);
        var block = Cell(Shaft + 2, Depth);
        Enemies.SpawnInCellEnemy(Cell(Shaft + 1, Depth));
        var enemy = Assert.Single(Enemies.cellEnemies);

        // Its wake-up is a second away; the dig into the next block lasts over that moment.
        Game.StepSeconds(0.7f);
        // Starts the dig by hand at 0.7 seconds. The wake-up due at 1 second then falls inside it,
        // and the 1.5 seconds that follow cover the end of both.
        enemy.nextPoint = block;
        enemy.DigInside(block);
        Game.StepSeconds(1.5f);

        Assert.True(enemy.IsDestroyed);
        Assert.Empty(Enemies.cellEnemies);
        // One row comes from `Hide` and one from the creature that dug in. A block already taken
        // does not turn it away.
        Assert.Equal(2, Enemies.cellsOfIncellEnemies.Count(row => row.PositionX == block.X && row.PositionY == block.Y));
    }

    /// <summary>A creature killed while it digs into its home block is gone: the end of its dig puts no one to sleep.</summary>
    [Fact]
    public void An_enemy_killed_while_it_digs_in_sleeps_nowhere_even_after_a_restart()
    {
        Game.Dig(Direction.Right);
        var block = Cell(Shaft + 2, Depth);
        Enemies.SpawnInCellEnemy(Cell(Shaft + 1, Depth));
        var enemy = Assert.Single(Enemies.cellEnemies);
        enemy.nextPoint = block;
        enemy.DigInside(block);
        // Holds on to the running clip, so the kill can be placed within its last 0.05 seconds.
        var dig = enemy.animator.animation.Current(AbstractEnemyAnimator.BodyTrack)!;
        burrow.Until(() => dig.Duration - dig.Time < 0.05f, 2, "the dig is almost done");

        // The body goes a moment after the kill, later than the dig's end.
        enemy.AddHealth(-1);
        // Long enough for the dig's end to pass while the dead body is still there, which is when
        // a row could wrongly be added.
        Game.StepSeconds(1.5f);
        Assert.Empty(Enemies.cellsOfIncellEnemies);

        // Shows that no sleeping row reached the saved data either.
        Game.Restart();
        Assert.Empty(Enemies.cellsOfIncellEnemies);
        Assert.Empty(Enemies.cellEnemies);
    }

    [Fact]
    public void An_enemy_killed_as_it_bites_does_no_harm()
    {
        Hide(Shaft + 1, Depth);
        Game.Hold(Direction.Right);
        burrow.Until(() => Enemies.cellEnemies.Count == 1, 3, "the dog has dug the enemy out");
        Game.Release();
        var enemy = Enemies.cellEnemies[0];
        burrow.Until(() => enemy.state == EnemyState.Bite, 3, "the enemy bites");
        var bite = enemy.animator.animation.Current(AbstractEnemyAnimator.HeadTrack)!;
        // The kill comes after the bite has begun but before its clip ends. Health must then stay
        // within 1, where a bite would take 15.
        burrow.Until(() => bite.Duration - bite.Time < 0.05f, 2, "the bite is almost done");
        var health = Health;

        enemy.AddHealth(-1);
        Game.StepSeconds(0.5f);

        Assert.Equal(health, Health, tolerance: 1);
    }

    [Fact]
    public void The_frightening_wear_turns_a_chaser_home_and_blue()
    {
        Dressing.PutOn("spiked-collar");
        Enemies.SpawnInCellEnemy(Cell(Shaft, Depth - 2));
        var enemy = Assert.Single(Enemies.cellEnemies);
        Game.StepSeconds(0.2f);
        Assert.Equal("winged-scared", enemy.animator.animation.Skin);
        // Any of the three ends the wait, because the enemy may go from turning home to digging,
        // or be gone, between two looks.
        burrow.Until(() => enemy.state is EnemyState.GoOut or EnemyState.Dig || enemy.IsDestroyed, 3, "it turns home");

        Assert.Equal(1, burrow.Progress.Count(AchievementConditionTypes.ENEMY_GO_OUT_BY_LIGHT));
        Assert.Equal(1, burrow.Progress.Count(AchievementConditionTypes.GO_AWAY_FROM_ENEMY));
    }
}
