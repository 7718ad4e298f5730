using Mudpaw.Dog;
using Mudpaw.Tutorial;

namespace Mudpaw.Tests.Tutorial;

public sealed class TutorialTests
{
    private static readonly Vector2 ScreenMiddle = new(640, 400);

    [Fact]
    public void The_first_walk_leads_to_the_man_who_speaks_until_clicked()
    {
        using var game = Play.NewGameWithTutorial();
        game.WaitForLog("Start Tutorial: FIRST_MOVE");

        game.WalkTo(5.5f);
        game.WaitForLog("Start Tutorial: DIALOG_MAN2");
        game.StepUntil(() => TutorialSceneCloudDisabler.IsWaiting, 5, "the cloud waits for a click");

        game.Click(ScreenMiddle);
        game.WaitForLog("Start Tutorial: DOG_BARK1");
        game.WaitForLog("Start Tutorial: DIALOG_MAN");
    }
}
