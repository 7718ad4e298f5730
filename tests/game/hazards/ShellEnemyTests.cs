using Mudpaw.App;
using Mudpaw.Desktop;
using Mudpaw.Economy;
using Mudpaw.Hazards;
using Mudpaw.Presentation;
using Mudpaw.World;
using static Mudpaw.Tests.Hazards.Burrow;

namespace Mudpaw.Tests.Hazards;

public sealed class ShellEnemyTests : IDisposable
{
    private const int Bite = 15;

    private readonly Burrow burrow = new();

    private Play Game => burrow.Game;

    public void Dispose() => burrow.Dispose();

    /// <summary>A slug asleep in a pocket of its own, as the generator leaves one.</summary>
    private static ShellEnemyBehaviour Bed(int column, int row)
    {
        var cell = Cell(column, row);
        var shell = cell - new Vector2(0, EnemiesController.ShellDrop);
        var data = EnemiesController.NewRow(EnemiesTypes.SHELL, cell);
        return Enemies.SpawnShellEnemy(cell, shell, EnemyState.Sleep, data, isLoad: false);
    }

    /// <summary>The generator's slugs are elsewhere: the burrow's earth is plain.</summary>
    private static bool IsInBurrow(ShellEnemyBehaviour slug) => slug.Position.Y > -Depth - 1;

    [Fact]
    public void A_slug_digs_through_to_the_dog_bites_once_goes_home_and_is_asleep_after_a_restart()
    {
        var slug = Bed(Shaft + 3, Depth);
        var health = Health;

        // One cell to the side, the dog is near enough to wake it; the earth in between is dug by the slug.
        Game.Dig(Direction.Right);
        burrow.Until(() => slug.state == EnemyState.Follow, 3, "the slug is out of its shell");
        Assert.Equal(AbstractEnemyAnimator.ANIM_CRAWLING_BODY, slug.animator.animation.Current()?.Name);
        burrow.Until(() => slug.state == EnemyState.Dig, 5, "the slug digs toward the dog");
        Assert.Equal(Cell(Shaft + 2, Depth), slug.DugBlock!.Position);

        // It comes out of the earth beside the dog and bites at once.
        burrow.Until(() => slug.state == EnemyState.GoOut, 6, "the slug has bitten");
        Assert.Equal(health - Bite, Health, tolerance: 0.01f);
        Assert.IsType<EmptyBlockController>(MapController.getBC(Cell(Shaft + 2, Depth)));

        Game.FlyHome();
        burrow.Until(() => slug.state == EnemyState.Sleep, 10, "the slug is back asleep");
        Assert.True(Vector2.Distance(slug.ShellPosition, slug.Position) < 0.1f);

        Game.Restart();

        var again = Assert.Single(EnemiesController.Instance.shellEnemies, IsInBurrow);
        Assert.Equal(EnemyState.Sleep, again.state);
        Assert.Equal(Cell(Shaft + 3, Depth) - new Vector2(0, EnemiesController.ShellDrop), again.Position);
        Assert.IsType<EmptyBlockController>(MapController.getBC(Cell(Shaft + 2, Depth)));
    }

    /// <summary>The rules log a slug's waking at error level, but a player has nothing to see to.</summary>
    [Fact]
    public void A_slug_that_wakes_writes_its_lines_to_the_log_and_not_to_the_terminal()
    {
        Bed(Shaft + 3, Depth);
        Game.Dig(Direction.Right);
        burrow.Until(() => Game.Log.Any(entry => entry.Text == "OnTriggered"), 3, "the slug has felt the dog");

        var line = Game.Log.First(entry => entry.Text == "OnTriggered");
        Assert.Equal("Error: OnTriggered", line.ToString());
        Assert.DoesNotContain(Game.Log, entry => TerminalLog.Shows(entry, verbose: false));
    }

    [Fact]
    public void A_slug_killed_in_the_middle_of_a_dig_leaves_the_block_dug_after_a_restart()
    {
        var slug = Bed(Shaft + 3, Depth);
        Game.Dig(Direction.Right);
        burrow.Until(() => slug.state == EnemyState.Dig, 5, "the slug digs toward the dog");
        var block = slug.DugBlock!;
        Game.StepSeconds(0.5f);

        slug.AddHealth(-1);
        Game.StepSeconds(0.5f);

        Assert.False(block.Exists());
        Assert.DoesNotContain(Stage.Roots.SelectMany(root => root.Tree()), node => node.Find<MoveBlockBehaviour>() is not null);
        Assert.DoesNotContain(Enemies.shellEnemies, IsInBurrow);
        Assert.Equal(1, burrow.Progress.Count(AchievementConditionTypes.KILL_ENEMY));

        Game.Restart();

        Assert.IsType<EmptyBlockController>(MapController.getBC(Cell(Shaft + 2, Depth)));
        Assert.DoesNotContain(EnemiesController.Instance.shellEnemies, IsInBurrow);
    }

    [Fact]
    public void A_slug_turns_home_when_the_dog_goes_up_to_the_lawn()
    {
        Game.Dig(Direction.Right, 4).WalkTo(Shaft + 1);
        var slug = Bed(Shaft + 4, Depth);
        Game.StepSeconds(0.5f);
        Assert.Equal(EnemyState.Sleep, slug.state);

        var health = Health;
        Game.WalkTo(Shaft + 2);
        Assert.Equal(EnemyState.WakingUp, slug.state);
        Game.FlyHome();
        burrow.Until(() => slug.state == EnemyState.Sleep, 5, "the slug is back asleep");

        Assert.Equal(1, burrow.Progress.Count(AchievementConditionTypes.GO_AWAY_FROM_ENEMY));
        Assert.True(Health >= health);
    }

    /// <summary>
    /// A slug crawls with its feet on the floor, on the line between its cell and the earth below; its way home starts
    /// from the cell it is in, not from the earth under its feet.
    /// </summary>
    [Fact]
    public void A_slug_on_the_floor_of_a_tunnel_goes_home_over_the_floor_and_not_through_the_earth_below()
    {
        Game.Dig(Direction.Right, 4).WalkTo(Shaft);
        var slug = Bed(Shaft + 4, Depth);

        // Once started, the slug leaves its shell where it lies, and is put down on the floor two cells away.
        Game.Step();
        var floor = Cell(0, Depth).Y - 0.5f;
        slug.Position = new Vector2(Shaft + 2, floor);
        var lowest = float.MaxValue;
        Game.Stepped += () => lowest = Math.Min(lowest, slug.Body.CenterOfMass.Y);

        slug.SetStateForce(EnemyState.GoOut);
        burrow.Until(() => slug.state != EnemyState.GoOut, 5, "the slug is home");

        Assert.True(lowest > floor, $"The slug's middle went down to {lowest}.");
        Assert.True(Vector2.Distance(slug.ShellPosition, slug.Position) < 0.1f);
    }

    [Fact]
    public void A_torch_keeps_a_slug_in_its_shell_and_each_visit_counts()
    {
        LightController.Instance.AddLight(new SteadyTorch(Cell(Shaft + 3, Depth - 1)));
        var slug = Bed(Shaft + 3, Depth);

        Game.Dig(Direction.Right);
        Game.StepSeconds(1);
        Game.WalkTo(Shaft);
        Game.WalkTo(Shaft + 1);
        Game.StepSeconds(1);

        Assert.Equal(EnemyState.Sleep, slug.state);
        Assert.Equal(2, burrow.Progress.Count(AchievementConditionTypes.ENEMY_GO_OUT_BY_LIGHT));
    }

    [Fact]
    public void A_dog_asleep_by_the_shell_wakes_the_slug_only_when_it_wakes_itself()
    {
        Game.Dig(Direction.Right);
        SleepController.Instance.FinishBlockedSleep();
        Game.StepSeconds(1);
        var slug = Bed(Shaft + 3, Depth);
        Game.StepSeconds(2);
        Assert.Equal(EnemyState.Sleep, slug.state);

        SleepController.Instance.WakeUp();
        burrow.Until(() => slug.state != EnemyState.Sleep, 2, "the slug wakes with the dog");
    }

    [Fact]
    public void The_block_a_slug_digs_is_taken_for_the_dog_and_the_dogs_death_sends_a_chaser_home()
    {
        var slug = Bed(Shaft + 3, Depth);
        Game.Dig(Direction.Right);
        burrow.Until(() => slug.state == EnemyState.Dig, 5, "the slug digs toward the dog");
        var dug = slug.DugBlock!.Position;

        Assert.Equal(
            [true, true, false],
            [
                Enemies.IsBlockDigable(dug, fromDog: true),
                Enemies.IsBlockDigable(dug, fromDog: false),
                Enemies.IsBlockDigable(dug + Vector2.UnitY, fromDog: true),
            ]);

        Game.Hold(Direction.Right).StepSeconds(0.5f);
        Assert.Null(Game.Dog._digObject);
        Game.WalkTo(Shaft);

        burrow.Until(() => slug.state == EnemyState.Follow, 5, "the slug is through and after the dog");
        Enemies.OnDogDeath();
        Assert.Equal(EnemyState.GoOut, slug.state);
    }
}
