/*
 * Checks worms that live in a run of emptied cells in one row: how cells are gathered into runs,
 * how a run is laid out, and how its worm wakes, bites, turns from light and dies. `Draw` builds
 * the runs in the way generation does, by filling a buffer and flushing it once. Tests that
 * restart the game find their run again by its row, since the garden has worms of its own.
 */
using Mudpaw.App;
using Mudpaw.Hazards;
using Mudpaw.Persistence;
using Mudpaw.Presentation;
using Mudpaw.World;
using static Mudpaw.Tests.Hazards.Burrow;

namespace Mudpaw.Tests.Hazards;

public sealed class LineEnemyTests : IDisposable
{
    private const int Bite = 10;

    private readonly Burrow burrow = new();

    private Play Game => burrow.Game;

    public void Dispose() => burrow.Dispose();

    /// <summary>A line as a template leaves it: its cells emptied and gathered, then made into lines.</summary>
    private static List<LineOfLineEnemy> Draw(int row, params int[] columns)
    {
        // The lines that were there before are counted first, so only the new ones are returned.
        var generated = Enemies.lines.Count;
        foreach (var column in columns)
        {
            MapController.Instance.ExplodeZone(0, Cell(column, row), sourceIsGeneration: true);
            // Cells are only collected here, in the order given, and become lines at the flush.
            // That order decides which run a cell joins.
            Enemies.SaveToBufferLineInfo(Cell(column, row));
        }

        Enemies.LinesBufferFlush();
        return Enemies.lines[generated..];
    }

    /// <summary>
    /// Cells 2, 4, 3 give sizes 2 and 1: 2 and 4 each start a run, then 3 joins the first one it
    /// borders. The two runs are not merged, although they now touch.
    /// </summary>
    [Theory]
    [InlineData(new[] { 2, 3, 4 }, new[] { 3 })]
    [InlineData(new[] { 2, 4 }, new[] { 1, 1 })]
    [InlineData(new[] { 2, 4, 3 }, new[] { 2, 1 })]
    public void Cells_of_a_row_gather_into_the_first_run_they_border(int[] columns, int[] sizes)
    {
        var lines = Draw(10, columns);

        Assert.Equal(sizes, lines.Select(line => line.xSize));
        Assert.Equal(new Vector2(2, -10), lines[0].start);
        Assert.All(lines, line => Assert.Equal(EnemiesTypes.LINE, line.data.Type));
    }

    /// <summary>
    /// The borders count in elements and reach 0.2 beyond the outer ones. For size 3 the elements 3
    /// to 5 are shown, which gives 2.8 and 5.2, and for size 2 the elements 0 and 1 give -0.2 and
    /// 1.2.
    /// </summary>
    [Theory]
    [InlineData(2, 0, -0.2f, 1.2f)]
    [InlineData(3, 3, 2.8f, 5.2f)]
    [InlineData(9, 0, -0.2f, 8.2f)]
    public void A_run_takes_the_elements_from_the_left_or_around_the_middle(int size, int firstShown, float left, float right)
    {
        var line = Assert.Single(Draw(10, [.. Enumerable.Range(2, size)]));

        Assert.Equal(firstShown, Array.FindIndex(line.cells, cell => cell.Enabled));
        Assert.Equal(size, line.cells.Count(cell => cell.Enabled));
        Assert.Equal(2, line.cells.First(cell => cell.Enabled).Position.X, tolerance: 0.001f);
        Assert.Equal(left, line.leftMoveBorder, tolerance: 0.001f);
        Assert.Equal(right, line.rightMoveBorder, tolerance: 0.001f);
        // Three cells more at either end, the distance from which the dog is noticed.
        Assert.Equal(size + 6, line.collider.Size.X);
        var caps = line.Object.Tree().Count(node => node.Name == "Cap" && node.Active);
        // A run that uses up all the elements shows one cap, a shorter one shows two.
        Assert.Equal(size == line.cells.Length ? 1 : 2, caps);
    }

    [Fact]
    public void A_worm_wakes_for_the_dog_bites_it_crawls_on_and_is_back_where_it_was_after_a_restart()
    {
        // The zone reaches three cells beyond the run's ends.
        Game.Dig(Direction.Right, 5).WalkTo(Shaft);
        // The zone begins about Shaft + 3, so the dog waiting in the shaft is outside it and the
        // worm sleeps on.
        var line = Assert.Single(Draw(Depth, Shaft + 6, Shaft + 7, Shaft + 8));
        var worm = line.enemy;
        var health = Health;
        Game.StepSeconds(0.5f);
        Assert.Equal(EnemyState.Sleep, worm.state);

        // Beside the run the dog is safe; on the worm's heap it is not.
        Game.WalkTo(Shaft + 6);
        burrow.Until(() => Health < health, 8, "the worm has bitten");
        Assert.Equal(health - Bite, Health, tolerance: 0.01f);
        burrow.Until(() => worm.state == EnemyState.Follow, 2, "the worm crawls on");

        // The dog has to leave the zone before the worm goes back to sleep, and only then is its
        // place compared across the restart.
        Game.WalkTo(Shaft).FlyHome();
        burrow.Until(() => worm.state == EnemyState.Sleep, 5, "the worm sleeps");
        var resting = worm.Position;
        Game.Restart();

        var again = Assert.Single(EnemiesController.Instance.lines, each => each.start.Y == -Depth);
        Assert.Equal((3, new Vector2(Shaft + 6, -Depth)), (again.xSize, again.start));
        Assert.Equal(resting, again.enemy.Position);
        Assert.Equal(EnemyState.Sleep, again.enemy.state);
    }

    [Fact]
    public void A_torch_turns_a_worm_once_and_any_harm_takes_its_line_and_row_away()
    {
        var line = Assert.Single(Draw(Depth, Shaft + 2, Shaft + 3, Shaft + 4, Shaft + 5, Shaft + 6));
        line.enemy.WakeUp();
        // A range of 4 from Shaft + 9 reaches to Shaft + 5, so the light touches only the right
        // end of the run, which ends at Shaft + 6.
        LightController.Instance.AddLight(new SteadyTorch(Cell(Shaft + 9, Depth), Range: 4));
        burrow.Until(() => line.enemy.isliteNear, 5, "the torch reaches the worm");
        Game.StepSeconds(1);
        // After another second the worm still moves left. A second turn in the same light would
        // have set this back to true.
        Assert.False(line.enemy.positiveMoving);
        Assert.Equal(1, burrow.Progress.Count(AchievementConditionTypes.ENEMY_GO_OUT_BY_LIGHT));

        // Makes sure that the worm has a saved row before it dies, so the restart shows that the
        // row was deleted and not merely never written.
        DBController.Instance.Save();
        line.enemy.AddHealth(-1);
        Game.StepSeconds(0.5f);
        Assert.False(line.Exists());
        Assert.Equal(1, burrow.Progress.Count(AchievementConditionTypes.KILL_ENEMY));
        Game.Restart();

        Assert.DoesNotContain(EnemiesController.Instance.lines, each => each.start.Y == -Depth);
    }
}
