/*
 * Plays the tutorial from its first stage to its end, and checks that a relaunch takes up the
 * stage that was running. Progress is followed through the stages and the game's log, and the
 * relaunch also through the saved stage list.
 */
using Mudpaw.Dog;
using Mudpaw.Economy;
using Mudpaw.Persistence;
using Mudpaw.Tutorial;

namespace Mudpaw.Tests.Tutorial;

public sealed class TutorialTests : IDisposable
{
    private readonly Play game = Play.NewGameWithTutorial();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Reads the list straight from the database, past the game's own loading. Single throws unless
    /// exactly one row is stored.
    /// </summary>
    private string SavedStages => new SaveSql(game.DataFolder)
        .Run($"SELECT StringValue FROM DBParametrData WHERE ParamID = {SaveController.SCENE_TUTORIAL}")
        .Single();

    [Fact]
    public void The_whole_tutorial_is_played_by_pointer_from_an_empty_data_folder()
    {
        game.WaitForLog("Start Tutorial: FIRST_MOVE");
        Assert.False(TutorialSceneController.CAN_SLEEP);

        game.PlayToPortal();
        game.StepSeconds(2);
        // The map screen has to be closed by hand before the man speaks again.
        game.Click(TutorialWalk.CloseOf("TutorialSceneMapScreen"));
        game.Await(TutorialSceneTypes.DIALOG_MAN7);
        game.Dismiss();
        game.Await(TutorialSceneTypes.GOTO_PART_PORTAL);
        game.DigToTheFirstChest();

        game.Await(TutorialSceneTypes.GOTO_MAN2);
        game.StepSeconds(1);
        game.FlyHome();
        game.WalkUntil(-1, TutorialSceneTypes.NONE);
        game.WaitForLog("Start Tutorial: STOP_TUTORIAL1");
        Assert.Equal(WearState.Used, WearController.Instance.GetStateOfWear("9870e73a-e0a9-4573-be35-bed01becd578"));
        Assert.False(DogBehaviour.ignoreByTutorial);
    }

    [Fact]
    public void A_relaunch_starts_again_the_stage_that_was_running()
    {
        game.PlayToBall();
        game.WalkUntil(1, TutorialSceneTypes.BALL_MAN);

        game.Relaunch().Continue();

        game.WaitForLog("Start Tutorial: BALL_MAN");
        Assert.StartsWith("0|2@31|2@47|2@2|2@3|2@", SavedStages);
        Assert.DoesNotContain("4|", SavedStages);
    }
}
