/*
 * Checks what follows the dog's death: the fall, the countdown, the note about spilled finds, and
 * the revival at the kennel by time or by button. Tests kill the dog by taking more health than it
 * has, then let time pass by stepping, restarting or minimising the game. The moment of revival is
 * kept in the save, so the countdown must agree with it across restarts. AssertWellAtTheKennel
 * states what a finished revival looks like.
 */
using Mudpaw.Dog;
using Mudpaw.Dev;
using Mudpaw.Economy;
using Mudpaw.Persistence;
using Mudpaw.UI;
using Mudpaw.World;

namespace Mudpaw.Tests.Dog;

public sealed class DeathTests : IDisposable
{
    private readonly Play game = Play.NewGame();

    /// <summary>
    /// Looked up on each use, because a restart replaces the instance and a stored one would belong
    /// to the game before.
    /// </summary>
    private static DeathContoller Death => DeathContoller.Instance;

    private static PlayerController Player => PlayerController.Instance;

    private static bool IsButtonShown => Play.Locate("Revive") is not null;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_dog_that_dies_in_the_air_lands_first_and_revives_at_the_kennel_after_a_minute()
    {
        // Food is lowered first so that the full food bar at the end proves the revival refilled
        // it.
        FoodController.Instance.SetFood(3, instant: true);
        DieInTheAir();
        Assert.NotEqual(DogAnimations.Death, DogBehaviour.instance.dogAnimator.currentAnim);

        game.StepUntil(() => DogBehaviour.instance.dogAnimator.currentAnim == DogAnimations.Death, 3);
        Assert.Equal(1.1f, Player.Position.Y, 0.1f);

        // The two waits bracket the minute: still dead after 55 seconds on the ground, alive after
        // 62.
        game.StepSeconds(55);
        Assert.False(Death.IsAlive);
        game.StepSeconds(7);
        AssertWellAtTheKennel();
    }

    [Theory]
    [InlineData(0, "")]
    [InlineData(2, "Your finds lie where you fainted, 7 m down.")]
    public void The_recovery_says_where_the_spilled_finds_lie_when_the_bag_held_any(int finds, string said)
    {
        Digging.Tunnel(11, 6, Direction.Right, length: 3);
        Player.Position = new Vector2(12, -6);
        game.StepSeconds(1);
        Loot.Pack([.. new[] { "green_bottle", "pocket_watch" }.Take(finds)]);
        HealthController.Instance.AddHealth(-1000);
        game.StepSeconds(3);

        Assert.True(IsButtonShown);
        // A missing note and one without text count alike, but two notes would make
        // SingleOrDefault throw.
        var note = Play.Labels().SingleOrDefault(label => label.Object.Parent?.Name == "Finds")?.Text ?? "";
        Assert.Equal(said, note);
    }

    [Fact]
    public void Time_with_the_game_closed_counts_towards_the_revival()
    {
        DieInTheAir();
        game.Restart(() => game.Time.Advance(TimeSpan.FromSeconds(10)));
        // Ten of about sixty seconds passed while closed, so at most 50 remain. The lower bound
        // leaves room for the time the start itself takes.
        Assert.InRange(Death.GetRespTime(), 25, 50);
        Assert.True(DeathContoller.IsDeathStatic());
        Assert.True(IsButtonShown);

        game.Restart(() => game.Time.Advance(TimeSpan.FromMinutes(1))).StepSeconds(1);
        AssertWellAtTheKennel();
        Assert.False(DeathContoller.IsDeathStatic());
    }

    [Fact]
    public void The_countdown_after_a_restart_keeps_to_the_saved_moment_of_revival()
    {
        DieInTheAir();
        game.StepUntil(() => IsButtonShown, 10);
        game.StepSeconds(5);

        game.Restart();
        var revival = DBController.Instance.GetParamData(SaveController.DEATH_RES_TIME, 0)!.DateTimeValue;
        var left = (revival - Clock.SteadyUtcNow).TotalSeconds;
        var shown = int.Parse(Stage.FindAll<Label>().Single(label => label.Object.Parent?.Name == "Timer").Text);
        // The label shows whole seconds, so it may be the exact remainder rounded either way: 41.3
        // allows 41 or 42.
        Assert.InRange(shown, Math.Floor(left), Math.Ceiling(left));

        game.StepUntil(() => Death.IsAlive, 70);
        Assert.InRange((Clock.SteadyUtcNow - revival).TotalSeconds, -1, 1);
    }

    // A clock set ahead at the moment of death leaves a revival moment years away in the save.
    [Fact]
    public void A_revival_moment_years_ahead_waits_no_longer_than_one_death()
    {
        DieInTheAir();
        game.StepUntil(() => IsButtonShown, 10);
        // The row is changed while the game is closed, so the next start reads it as its own save.
        game.Restart(() => new SaveSql(game.DataFolder).Run(
            $"UPDATE DBParametrData SET DateTimeValue = '2036-08-01 00:00:00' WHERE ParamID = {SaveController.DEATH_RES_TIME}"));

        var left = Death.GetRespTime();
        // The remaining time is capped at one full wait, whatever the saved moment says.
        Assert.InRange(left, 50, DeathContoller.RES_TIME);
        var shown = Stage.FindAll<Label>().Single(label => label.Object.Parent?.Name == "Timer").Text;
        Assert.Contains(shown, new[] { TimerText.Of(left), TimerText.Of(left + 1) });
        game.StepSeconds(DeathContoller.RES_TIME + 2);
        AssertWellAtTheKennel();
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1.2f)]
    public void Minimising_during_a_death_leads_to_a_working_revive_button(float secondsIntoDeath)
    {
        DieInTheAir();
        game.StepSeconds(secondsIntoDeath);
        game.Minimise(TimeSpan.FromSeconds(20));
        game.StepSeconds(0.5f);
        // About a minute less 20 seconds away, up to 1.2 before and 0.5 after leaves between 38.3
        // and 39.5.
        Assert.InRange(Death.GetRespTime(), 37, 40);

        // Coming back leaves the pause open, which has to be closed before the revive button can
        // be used.
        game.Click("Resume");
        game.Click("Revive");
        game.StepSeconds(1);
        AssertWellAtTheKennel();

        // A revival by button must be saved as well, or the restart would bring the death back.
        game.Restart();
        Assert.True(Death.IsAlive);
    }

    private static void AssertWellAtTheKennel()
    {
        Assert.True(Death.IsAlive);
        Assert.False(IsButtonShown || DogBehaviour.instance.stopDog || DogBehaviour.instance.inputIgnore);
        Assert.Equal(0, Vector2.Distance(LevelController.currentLevelData.positionInKennel, Player.Position), 0.05f);
        Assert.Equal((1, 1), (HealthController.Instance.Bar.Value, FoodController.Instance.Bar.Value));
    }

    private void DieInTheAir()
    {
        Player.Position = new Vector2(12, 4);
        game.Step(2);
        HealthController.Instance.AddHealth(-1000);
        // Death counts from the very call that takes the health, while the dog is still falling.
        Assert.False(Death.IsAlive);
    }
}
