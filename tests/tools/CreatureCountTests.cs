using Mudpaw.Dev;
using Mudpaw.World;
using static Mudpaw.Tests.Hazards.Burrow;

namespace Mudpaw.Tests.Tools;

/// <summary>
/// The monkey's count of creatures lets a blast take a sleeper away with its block, also after a restart, which starts
/// the engine anew, and still sees a sleeper that goes while its block stands.
/// </summary>
public sealed class CreatureCountTests : IDisposable
{
    private static readonly Vector2 Sleeper = Cell(Shaft + 2, Depth);

    private readonly Hazards.Burrow burrow = new();
    private readonly Creatures creatures = new();

    public CreatureCountTests()
    {
        Hide(Shaft + 2, Depth);
        creatures.Watch(burrow.Game);
        Assert.Null(creatures.Check());
        burrow.Game.Restart();
        Assert.Null(creatures.Check());
        Assert.True(Enemies.IsEnemyBlock(Sleeper));
    }

    public void Dispose() => burrow.Dispose();

    [Fact]
    public void A_sleeper_blown_away_with_its_block_after_a_restart_is_no_loss()
    {
        MapController.Instance.ExplodeZone(0, Sleeper, withAddToDB: true);
        burrow.Game.Step(2);

        Assert.False(Enemies.IsEnemyBlock(Sleeper));
        Assert.Null(creatures.Check());
    }

    [Fact]
    public void A_sleeper_that_goes_while_its_block_stands_is_a_loss()
    {
        Enemies.UnregisterMonsterInCell(new IVector2(Sleeper));
        burrow.Game.Step(2);

        Assert.IsType<FilledBlockController>(MapController.getBC(Sleeper));
        Assert.Contains("where they made", creatures.Check());
    }
}
