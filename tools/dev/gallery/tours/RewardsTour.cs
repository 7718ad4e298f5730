using Mudpaw.Economy;

namespace Mudpaw.Dev;

/// <summary>The wheel on the lawn, opened, spun and paying out; then the free ball on offer once the balls are gone.</summary>
internal sealed class RewardsTour : IGalleryTour
{
    public void Walk(Play game, Action<string> shoot)
    {
        game.UntilPlayable();
        game.WalkTo(32.5f).StepSeconds(1);
        shoot("roulette-covered");

        RollController.Instance.OnGetBall();
        game.WalkTo(28).WalkTo(32.5f).StepSeconds(1);
        shoot("roulette-lawn");

        game.Click("WorldButton/Action");
        game.StepSeconds(1);
        shoot("roulette-window");

        game.Click("Balls/Spin");
        game.StepSeconds(3);
        shoot("roulette-spinning");

        game.StepUntil(() => !RollWindowController.Instance.isRotateNow, 20);
        game.StepSeconds(1);
        shoot("roulette-award");

        game.StepSeconds(5);
        shoot("roulette-free-ball");
    }
}
