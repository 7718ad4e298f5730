/*
 * Kills the dog in mid-run, waits for it to revive and checks that the next drag moves it again.
 */
using Mudpaw.Dog;
using Mudpaw.World;

namespace Mudpaw.Tests.Dog;

public sealed class SteeringAfterDeathTests : IDisposable
{
    private readonly Play game = Play.NewGame();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_dog_that_died_running_runs_again_on_the_first_drag_after_its_revival()
    {
        game.Hold(Direction.Right).StepSeconds(0.5f);
        Assert.Equal(MovementState.Run, game.Dog.state);

        HealthController.Instance.AddHealth(-1000);
        game.StepSeconds(1);
        // Letting go while dead makes the later Hold a new drag rather than the one the dog died
        // under.
        game.Release();
        game.StepUntil(() => DeathContoller.Instance.IsAlive, 2 * DeathContoller.RES_TIME);
        game.StepSeconds(1);

        var column = game.Dog.Position.X;
        game.Hold(Direction.Right).StepSeconds(1);
        Assert.True(game.Dog.Position.X > column + 0.5f, $"the dog stayed at {game.Dog.Position}, {game.Dog.state}");
    }
}
