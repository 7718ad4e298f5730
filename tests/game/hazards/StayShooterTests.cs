using Mudpaw.Hazards;
using Mudpaw.World;
using static Mudpaw.Tests.Hazards.Burrow;

namespace Mudpaw.Tests.Hazards;

public sealed class StayShooterTests : IDisposable
{
    private readonly Burrow burrow = new();

    private Play Game => burrow.Game;

    public void Dispose() => burrow.Dispose();

    private static StayShooterEnemyBehaviour Perch(Vector2 at)
    {
        var shooter = StayShooterTemplate.Shooter.Make(Enemies.Object, at);
        shooter.SetStateForce(EnemyState.Follow);
        return shooter;
    }

    [Fact]
    public void A_shooter_that_sees_the_dog_shoots_it_at_once_and_every_two_seconds_while_it_stays()
    {
        Game.Dig(Direction.Right, 3).WalkTo(Shaft + 1);
        var health = Health;
        Perch(Cell(Shaft + 3, Depth));

        // Its first shot needs no wait: the game has run long enough since it began.
        Game.StepSeconds(1);
        Assert.Equal(health - 10, Health, tolerance: 0.5f);

        Game.StepSeconds(2);
        Assert.Equal(health - 20, Health, tolerance: 0.5f);

        Game.WalkTo(Shaft).FlyHome();
        var away = Health;
        Game.StepSeconds(4);
        Assert.True(Health >= away, "out of its zone the dog is shot no more");
    }

    [Fact]
    public void A_dog_in_the_watch_zone_but_out_of_sight_range_is_never_shot()
    {
        Game.Dig(Direction.Right, 3);
        var shooter = Perch(Cell(Shaft + 3, Depth) + new Vector2(0, -3.7f));
        var health = Health;

        Game.StepSeconds(5);

        Assert.True(shooter.isPlayer);
        Assert.False(shooter.isShowPlayer);
        Assert.Equal(health, Health, tolerance: 0.1f);
    }
}
