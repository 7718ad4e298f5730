/*
 * Checks how the enemies controller keeps its book of hidden and awake enemies: the saved rows,
 * the warning zones and the list of live creatures have to change together. Each test gets a new
 * `Burrow`, acts through its game or straight on the controller, lets game time pass and then
 * reads the controller's collections, so the order of hiding, spawning and digging in a test is
 * part of what it checks.
 */
using Mudpaw.App;
using Mudpaw.Dog;
using Mudpaw.Hazards;
using Mudpaw.Items;
using Mudpaw.Persistence;
using Mudpaw.World;
using static Mudpaw.Tests.Hazards.Burrow;

namespace Mudpaw.Tests.Hazards;

public sealed class EnemiesControllerTests : IDisposable
{
    private readonly Burrow burrow = new();

    private Play Game => burrow.Game;

    public void Dispose() => burrow.Dispose();

    [Fact]
    public void A_blast_kills_an_awake_enemy_once_and_only_forgets_a_sleeping_one()
    {
        Hide(Shaft + 2, Depth + 1);
        Enemies.SpawnInCellEnemy(Cell(Shaft + 2, Depth - 1));
        var enemy = Assert.Single(Enemies.cellEnemies);

        MapController.Instance.ExplodeZone(1, Cell(Shaft + 2, Depth), withAddToDB: true);
        // The enemy is harmed and reported dead again after the blast has hit it, so the count of
        // 1 below shows that repeated reports of one death add nothing. The sleeper lay in the
        // same blast and must not add to the count either.
        enemy.AddHealth(-1);
        Enemies.OnKillEnemy(enemy);
        Game.StepSeconds(1.5f);

        Assert.Equal(1, burrow.Progress.Count(AchievementConditionTypes.KILL_ENEMY));
        Assert.True(enemy.IsDestroyed);
        Assert.Empty(Enemies.cellEnemies);
        Assert.Empty(Enemies.cellsOfIncellEnemies);
        Assert.Empty(Enemies.cellOfIncellEnemiesColliders);
    }

    [Fact]
    public void A_rocket_kills_the_enemy_in_its_way()
    {
        Game.Dig(Direction.Right, 3).WalkTo(Shaft);
        Game.Dog.dogAnimator.SetFlip(false);
        Assert.True(Goods.WithId("rocket").ClickFromPanel());
        Game.StepSeconds(0.5f);
        Enemies.SpawnInCellEnemy(Cell(Shaft + 2, Depth));
        var enemy = Enemies.cellEnemies[0];

        Game.StepSeconds(2);

        Assert.True(enemy.IsDestroyed);
        Assert.Equal(1, burrow.Progress.Count(AchievementConditionTypes.KILL_ENEMY));
    }

    [Fact]
    public void A_pooled_warning_zone_is_taken_again_and_rows_are_saved_once_and_deleted_when_dug()
    {
        var idle = Enemies.cellOfIncellEnemiesCollidersNotEnabled;
        var pooled = idle.Count;
        Hide(Shaft + 1, Depth);
        Hide(Shaft + 1, Depth);
        Enemies.UnregisterMonsterInCell(new IVector2(Cell(Shaft + 1, Depth)));
        Hide(Shaft + 2, Depth);
        // The spare zones should go from n to n - 1 at the first hiding, stay there for the
        // repeated one, return to n when the cell is unregistered and end at n - 1 with the new
        // cell.
        Assert.Equal(pooled - 1, idle.Count);
        Assert.Equal(Cell(Shaft + 2, Depth), Assert.Single(Enemies.cellOfIncellEnemiesColliders).Value.Position);

        DBController.Instance.SaveOnExit();
        Game.Dig(Direction.Right, 2);
        // Digging two cells wakes the enemy in the second. This save must drop its sleeping row
        // and write one for the awake creature.
        DBController.Instance.SaveOnExit();

        // The garden's slugs and worms have rows of their own.
        var rows = DBController.Instance.GetObjects<DBDataEnemy>(0)!
            .Where(row => row.Type is not (EnemiesTypes.SHELL or EnemiesTypes.LINE));
        Assert.Equal(EnemiesTypes.INCELLACTIVE, Assert.Single(rows).Type);
    }

    [Fact]
    public void A_block_that_the_dog_digs_is_taken_and_only_others_may_ask_for_the_one_it_wants()
    {
        Game.Hold(Direction.Right);
        burrow.Until(() => Game.Dog._digObject is not null, 2, "the dog digs");
        var dug = Game.Dog._digObject!.Position;

        // True marks the very block being dug, whoever asks. Its neighbours to the right and above
        // give false, and so does the block itself once the dog rests.
        Assert.Equal(
            [true, true, false, false],
            [
                Enemies.IsBlockDigable(dug, fromDog: true),
                Enemies.IsBlockDigable(dug, fromDog: false),
                Enemies.IsBlockDigable(dug + Vector2.UnitX, fromDog: true),
                Enemies.IsBlockDigable(dug + Vector2.UnitY, fromDog: false),
            ]);
        Game.Rest();
        Assert.False(Enemies.IsBlockDigable(dug, fromDog: false));
    }

    [Fact]
    public void The_dogs_death_sends_chasers_home_and_leaves_sleepers_alone()
    {
        Enemies.SpawnInCellEnemy(Cell(Shaft, Depth));
        Hide(Shaft + 1, Depth);
        var chaser = Assert.Single(Enemies.cellEnemies);
        // The state is set by hand, so the test need not wait for the enemy to wake and notice the
        // dog.
        chaser.state = EnemyState.Follow;

        DeathContoller.Instance.Die();

        Assert.Equal(EnemyState.GoOut, chaser.state);
        Assert.True(Enemies.IsEnemyBlock(Cell(Shaft + 1, Depth)));
    }
}
