using Mudpaw.Dev;
using Mudpaw.Dog;
using Mudpaw.Persistence;
using Mudpaw.World;
using static Mudpaw.Tests.Hazards.Burrow;

namespace Mudpaw.Tests.Tools;

/// <summary>
/// The monkey's count of creatures, across a restart, which starts the engine anew: it lets a sleeper go without a kill
/// where the rules do, and still sees one that goes where they do not.
/// </summary>
public sealed class CreatureCountTests : IDisposable
{
    private static readonly Vector2 BesideTheDog = Cell(Shaft + 1, Depth);
    private static readonly Vector2 Farther = Cell(Shaft + 2, Depth);

    private readonly Hazards.Burrow burrow = new();
    private readonly Creatures creatures = new();

    private Play Game => burrow.Game;

    public void Dispose() => burrow.Dispose();

    [Fact]
    public void A_sleeper_blown_away_with_its_block_is_no_loss()
    {
        HideAndRestart(Farther);
        MapController.Instance.ExplodeZone(0, Farther, withAddToDB: true);
        Game.Step(2);

        Assert.False(Enemies.IsEnemyBlock(Farther));
        Assert.Null(creatures.Check());
    }

    [Fact]
    public void A_sleeper_that_goes_while_its_block_stands_is_a_loss()
    {
        HideAndRestart(Farther);
        Enemies.UnregisterMonsterInCell(new IVector2(Farther));
        Game.Step(2);

        Assert.IsType<FilledBlockController>(MapController.getBC(Farther));
        Assert.Contains("where they made", creatures.Check());
    }

    /// <summary>A creature that flies home may dig into a block where another sleeps: the dig wakes only one.</summary>
    [Fact]
    public void Two_sleepers_in_one_block_are_saved_alike_and_the_dig_that_wakes_one_of_them_is_no_loss()
    {
        HideAndRestart(BesideTheDog, BesideTheDog);
        Assert.Null(CommittedState.Read(Path.Combine(Game.DataFolder, "DB.s3db"))?.Doubled());
        Assert.Equal(2, Enemies.cellsOfIncellEnemies.Count(row => row.PositionX == BesideTheDog.X));

        Game.Hold(Direction.Right);
        burrow.Until(() => Enemies.cellEnemies.Count == 1, 3, "the dog has dug the block out");
        Game.Release();
        Game.Step(2);

        Assert.False(Enemies.IsEnemyBlock(BesideTheDog));
        Assert.Null(creatures.Check());
    }

    private void HideAndRestart(params Vector2[] sleepers)
    {
        foreach (var cell in sleepers)
            Hide((int)cell.X, -(int)cell.Y);

        creatures.Watch(Game);
        Assert.Null(creatures.Check());
        Game.Restart();
        Assert.Null(creatures.Check());
        Assert.All(sleepers, cell => Assert.True(Enemies.IsEnemyBlock(cell)));
    }
}
