/*
 * Brings the tutorial into situations that could block it, such as hunger in the middle of a
 * stage, a screen closed by force, a blast lesson in the wrong place or a save older than the
 * tutorial, and checks that play goes on. The usual evidence is the current stage from
 * TutorialWalk, the state stored for a stage by GetKey, and DogBehaviour.ignoreByTutorial, which
 * is true while a lesson holds the dog.
 */
using System.Text.Json.Nodes;
using Mudpaw.App;
using Mudpaw.Dog;
using Mudpaw.Economy;
using Mudpaw.Items;
using Mudpaw.Persistence;
using Mudpaw.Tutorial;
using Mudpaw.World;

namespace Mudpaw.Tests.Tutorial;

/// <summary>The ways the tutorial could leave the player stuck, and that it must not.</summary>
public sealed class TutorialFaultTests
{
    [Fact]
    public void Hunger_waits_for_the_end_of_a_dialog_and_then_breaks_off_a_walk_once()
    {
        using var game = Play.NewGameWithTutorial();
        game.WalkUntil(1, TutorialSceneTypes.DIALOG_MAN2);
        game.StepUntil(() => TutorialSceneCloudDisabler.IsWaiting, 10, "the cloud waits for a click");
        // Hunger during an open dialog changes nothing yet: the dialog stays current and the
        // hunger lesson is not started.
        TutorialWalk.MakeHungry();
        Assert.Equal(
            (TutorialSceneTypes.DIALOG_MAN2, TutorialState.NOT_STARTED),
            (TutorialWalk.Current, TutorialSceneController.GetKey(TutorialSceneTypes.LOW_FOOD)));

        game.Dismiss();
        game.Await(TutorialSceneTypes.DIALOG_MAN);
        game.Dismiss();
        game.Await(TutorialSceneTypes.BALL_GET);
        // BALL_GET is a walk and not a dialog, so here the hunger lesson may cut in.
        TutorialWalk.MakeHungry();

        game.Await(TutorialSceneTypes.LOW_FOOD);
        // The interrupted stage goes back to NOT_STARTED, which lets it be played again later.
        Assert.Equal(TutorialState.NOT_STARTED, TutorialSceneController.GetKey(TutorialSceneTypes.BALL_GET));
        Assert.False(DogBehaviour.ignoreByTutorial);
        game.StepSeconds(3);
        // Allows time for a second ball to appear, since breaking off the stage must not leave two
        // with the same GUID.
        Assert.Single(ItemsController.Instance.Items, item => item.ItemGUIDString == TutorialSceneController.BallGuid);
    }

    [Fact]
    public void A_map_screen_closed_by_force_ends_its_stage()
    {
        using var game = Play.NewGameWithTutorial();
        game.PlayToPortal();
        var screen = TutorialSceneMapScreen.Instance;

        // Closes the screen by hand, without its close button, so the stage has to end through
        // OnForceClose.
        screen.OnForceClose();
        screen.Object.Active = false;

        game.Await(TutorialSceneTypes.DIALOG_MAN7);
        game.Dismiss();
        game.Await(TutorialSceneTypes.GOTO_PART_PORTAL);
        Assert.False(DogBehaviour.ignoreByTutorial);
    }

    [Fact]
    public void The_blast_lesson_holds_the_dog_only_where_it_can_use_the_tnt()
    {
        using var game = Play.NewGameWithTutorial();
        TutorialSceneController.Instance.SkipAll();

        TutorialSceneController.OnSquareStone();
        TutorialSceneController.Instance.OnTrigger(TutorialSceneTypes.START_EXPLODE);
        Assert.Equal(TutorialSceneTypes.START_EXPLODE, TutorialWalk.Current);
        Assert.True(InventoryItemsController.Instance.IsHaveTntInInventory());
        // The dog stands on the lawn, not in a shaft. The lesson is current and the TNT is in the
        // bag, yet holding the dog here would leave it stuck.
        Assert.False(DogBehaviour.ignoreByTutorial);

        game.WalkTo(12).Dig(Direction.Down, 2);
        // The same trigger, repeated from the bottom of a two-block shaft, now does hold the dog.
        TutorialSceneController.Instance.OnTrigger(TutorialSceneTypes.START_EXPLODE);
        Assert.True(DogBehaviour.ignoreByTutorial);
    }

    [Fact]
    public void The_blast_lesson_goes_on_to_the_bag_once_its_text_has_been_read()
    {
        using var game = Play.NewGameWithTutorial();
        TutorialSceneController.Instance.SkipAll();
        game.WalkTo(12).Dig(Direction.Down, 2);

        TutorialSceneController.OnSquareStone();
        var text = InterfaceController.instance.tutorialText;
        Assert.Equal((TutorialSceneTypes.START_EXPLODE, true), (TutorialWalk.Current, text.Object.Active));
        // Stops half a second short of the reading time, when the dog must still be free. The 1.5
        // seconds below then end one second past it.
        game.StepSeconds(TutorialText.ReadSeconds - 0.5f);
        Assert.False(DogBehaviour.ignoreByTutorial);

        game.StepSeconds(1.5f);
        Assert.True(DogBehaviour.ignoreByTutorial);
        Assert.False(text.Object.Active);
    }

    [Fact]
    public void A_new_scene_lets_the_dog_sleep_again_after_a_hand_in()
    {
        using var game = Play.NewGame();
        // Sets the static flag as a hand-in leaves it; loading the level has to set it back, or
        // the dog would stay awake in the new scene.
        TutorialSceneController.CAN_SLEEP = false;

        LevelController.Instance.LoadCurrentLevel();
        game.UntilPlayable();

        Assert.True(TutorialSceneController.CAN_SLEEP);
    }

    [Fact]
    public void A_save_made_before_the_tutorial_never_sees_it()
    {
        using var game = Play.NewGameWithTutorial();
        var save = new SaveSql(game.DataFolder);

        // The save and the preferences must both carry the older version before the next launch
        // reads them, so both are changed between the two runs.
        game.Relaunch(() =>
        {
            save.Run("UPDATE DBParametrData SET IntValue = 2289 WHERE ParamID = 4800");
            var preferences = Path.Combine(game.DataFolder, Preferences.FileName);
            var values = JsonNode.Parse(File.ReadAllText(preferences))!;
            values["game_version"] = 2289;
            File.WriteAllText(preferences, values.ToJsonString());
        }).Continue();

        Assert.Null(TutorialSceneController.Existing);
        Assert.Equal(TutorialSceneTypes.NONE, TutorialWalk.Current);
        Assert.True(TutorialSceneController.InventoryMayOpen);
        game.WalkTo(12).Dig(Direction.Down);
        // One block dug puts the dog in row 0, which shows that nothing holds the controls.
        Assert.Equal(0, game.DogCell.Row);
    }
}
