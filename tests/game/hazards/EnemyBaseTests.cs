/*
 * Checks rules of enemy state, mood animation and spike damage on a single creature spawned awake
 * in a fresh `Burrow`. The tests set the state, the animation clip or the position directly and
 * then look at what the creature makes of it, with game time stepped only where a result needs it.
 */
using Mudpaw.Hazards;
using Mudpaw.Spikes;
using static Mudpaw.Tests.Hazards.Burrow;

namespace Mudpaw.Tests.Hazards;

public sealed class EnemyBaseTests : IDisposable
{
    private readonly Burrow burrow = new();

    public void Dispose() => burrow.Dispose();

    [Fact]
    public void A_retreat_is_not_turned_into_a_chase_and_undeclared_states_are_refused()
    {
        Enemies.SpawnInCellEnemy(Cell(Shaft, Depth));
        var enemy = Enemies.cellEnemies[0];
        enemy.state = EnemyState.GoOut;

        enemy.SetStateForce(EnemyState.Follow);

        Assert.Equal(EnemyState.GoOut, enemy.state);
        // `AgressiveFollow` has a name in the enum and 10 is only a cast number, yet both must be
        // refused with the same exception.
        foreach (var state in new[] { EnemyState.AgressiveFollow, (EnemyState)10 })
            Assert.Equal("state", Assert.Throws<ArgumentOutOfRangeException>(() => enemy.SetStateForce(state)).ParamName);
    }

    [Fact]
    public void A_mood_is_recorded_even_when_the_head_cannot_show_it_yet()
    {
        Enemies.SpawnInCellEnemy(Cell(Shaft, Depth));
        var animator = Enemies.cellEnemies[0].animator;
        animator.animation.Play(AbstractEnemyAnimator.ANIM_FLY_HEAD_P, loop: true, AbstractEnemyAnimator.HeadTrack);

        animator.BecomeAgressive();

        var head = animator.animation.Current(AbstractEnemyAnimator.HeadTrack)!.Name;
        Assert.Equal((AbstractEnemyAnimator.ANIM_FLY_HEAD_P, true, true), (head, animator.agressive, animator.isAgressive));

        // The mood flag is already set from the first call. It must not keep a second call from
        // changing the head once a clip with an aggressive counterpart is playing.
        animator.animation.Play(AbstractEnemyAnimator.ANIM_CRAWLING_HEAD_PASSIVE, loop: true, AbstractEnemyAnimator.HeadTrack);
        animator.BecomeAgressive();
        burrow.Game.StepSeconds(0.5f);

        head = animator.animation.Current(AbstractEnemyAnimator.HeadTrack)!.Name;
        Assert.Equal(AbstractEnemyAnimator.ANIM_CRAWLING_HEAD_AGRESSIVE, head);
    }

    [Fact]
    public void Spikes_kill_a_creature_that_flies_across_them()
    {
        Enemies.SpawnInCellEnemy(Cell(Shaft + 1, Depth));
        var enemy = Enemies.cellEnemies[0];
        SpikesBehaviour.Generate(Shaft + 1, -Depth, [new("position", "down")]);

        // On its way down into the cell below.
        enemy.Object.Position -= new Vector2(0, 0.45f);
        burrow.Game.StepSeconds(0.3f);

        // Only 0.3 seconds have passed, so the test asks for the kill and not for the removal of
        // the body, which comes later.
        Assert.True(enemy.IsKilled);
    }
}
