/*
 * Plays the tutorial from its first stage until none is left, using walks, digging and clicks, and
 * takes pictures on the way. Walk is one fixed script: each action is there to bring on the stage
 * that the next call waits for, so the order of its lines has to follow the tutorial's own.
 * StageShots does the waiting, by comparing Current with the expected stage under a time limit,
 * and names each picture after the stage. Pictures of moments within a stage are taken by Walk
 * itself, with a suffix such as -kennel or -bought.
 */
using Mudpaw.Tutorial;
using Mudpaw.World;

namespace Mudpaw.Dev;

/// <summary>
/// A first launch played through the whole tutorial by pointer, with a picture of every stage once its cloud, text or
/// arrow has settled, so that each can be judged on the screen and its words measured in every language.
/// </summary>
internal sealed class TutorialTour : IGalleryTour
{
    private const float SettleSeconds = 0.8f;
    private const float StageSeconds = 30;
    private const float AwardSeconds = 4;

    private static readonly Vector2 ScreenMiddle = new(640, 400);

    /// <summary>
    /// Asked afresh on each read, so the conditions that StepUntil checks between frames see a
    /// stage as soon as it changes.
    /// </summary>
    private static TutorialSceneTypes Current => TutorialSceneController.GetCurrentSceneType();

    public void Walk(Play game, Action<string> shoot)
    {
        var stage = new StageShots(game, shoot);
        // Set before the first wait, so that it already holds while the game becomes playable.
        game.PlaysTutorial = true;
        game.UntilPlayable();
        stage.Shoot(TutorialSceneTypes.FIRST_MOVE);
        game.WalkUntil(1, TutorialSceneTypes.DIALOG_MAN2);
        stage.Talk(TutorialSceneTypes.DIALOG_MAN2);
        stage.Shoot(TutorialSceneTypes.DOG_BARK1, 0.4f);
        stage.Talk(TutorialSceneTypes.DIALOG_MAN);
        stage.Shoot(TutorialSceneTypes.BALL_GET, 1.5f);
        game.WalkUntil(1, TutorialSceneTypes.BALL_MAN);
        stage.Shoot(TutorialSceneTypes.BALL_MAN);
        game.WalkUntil(-1, TutorialSceneTypes.DIALOG_BALL_MAN);
        // The walk above ends at the first stage of this list, and each click in Talk has to lead
        // to the next one.
        foreach (var talk in ManParameters)
            stage.Talk(talk);

        stage.Shoot(TutorialSceneTypes.GOTO_RAGS);
        game.WalkTo(16.6f);
        game.StepSeconds(SettleSeconds);
        shoot("tutorial-GOTO_RAGS-kennel");
        game.Click("Wear");
        stage.Shoot(TutorialSceneTypes.BUY_FIRST_BAG, 2);
        // The shop is first left without buying, to show what the stage looks like outside it; the
        // next click on Wear goes back in for the bag.
        game.Click("WearShopWindow/Panel/Close");
        game.StepSeconds(2 * SettleSeconds);
        shoot("tutorial-BUY_FIRST_BAG-left");
        game.Click("Wear");
        game.StepSeconds(SettleSeconds);
        game.ChooseWear("school-satchel");
        game.StepSeconds(SettleSeconds);
        shoot("tutorial-BUY_FIRST_BAG-chosen");
        game.Click("WearAction");
        game.StepSeconds(SettleSeconds);
        shoot("tutorial-BUY_FIRST_BAG-bought");
        game.Click("WearShopWindow/Panel/Close");
        stage.Shoot(TutorialSceneTypes.GOTO_MAN, 1.5f);
        game.WalkUntil(-1, TutorialSceneTypes.DIALOG_MAN4);
        stage.Talk(TutorialSceneTypes.DIALOG_MAN4);
        stage.Shoot(TutorialSceneTypes.TAKE_MAP);
        game.WalkUntil(-1, TutorialSceneTypes.DIALOG_MAN5);
        stage.Talk(TutorialSceneTypes.DIALOG_MAN5);
        stage.Shoot(TutorialSceneTypes.MINIMAP_CLICK);
        game.Click("MiniMapPanel");
        game.StepSeconds(2);
        shoot("tutorial-MINIMAP_CLICK-window");
        game.Click(TutorialWalk.CloseOf("MiniMapWindow"));
        stage.Talk(TutorialSceneTypes.DIALOG_MAN6);
        stage.Shoot(TutorialSceneTypes.SEE_PORTAL_PARTS, 2.5f);
        game.Click(TutorialWalk.CloseOf("TutorialSceneMapScreen"));
        stage.Talk(TutorialSceneTypes.DIALOG_MAN7);
        stage.Shoot(TutorialSceneTypes.GOTO_PART_PORTAL, 1.5f);
        game.WalkTo(10);
        game.StepSeconds(SettleSeconds);
        shoot("tutorial-GOTO_PART_PORTAL-above");
        game.Dig(Direction.Down, 4).StepSeconds(1.5f);
        shoot("tutorial-GOTO_PART_PORTAL-chest");
        game.Click("Action");
        // The award gets its time to play before the click on the shade, which clears the way to
        // the next stage.
        game.StepSeconds(AwardSeconds);
        game.Click("RollAwardScreen/Shade");
        stage.Shoot(TutorialSceneTypes.GOTO_MAN2, 1);
        game.FlyHome();
        game.StepSeconds(SettleSeconds);
        shoot("tutorial-GOTO_MAN2-home");
        TutorialWalk.MakeHungry();
        // Hunger interrupts GOTO_MAN2 with LOW_FOOD; the stage comes back once the dog has eaten.
        stage.Shoot(TutorialSceneTypes.LOW_FOOD);
        game.WalkTo(16.6f);
        game.StepSeconds(SettleSeconds);
        shoot("tutorial-LOW_FOOD-kennel");
        game.Click("Eat");
        // Waited for here and not through stage.Shoot, which would give this picture the name
        // tutorial-GOTO_MAN2 a second time.
        game.StepUntil(() => Current == TutorialSceneTypes.GOTO_MAN2, StageSeconds, "the dog has eaten");
        shoot("tutorial-LOW_FOOD-fed");
        // NONE stands for no stage at all, so reaching it ends the tutorial.
        game.WalkUntil(-1, TutorialSceneTypes.NONE);
        game.StepSeconds(SettleSeconds);
        shoot("tutorial-done");
    }

    /// <summary>
    /// The order matters: Talk waits for exactly the stage it is given, so an entry out of turn
    /// would run into the time limit.
    /// </summary>
    private static readonly TutorialSceneTypes[] ManParameters =
    [
        TutorialSceneTypes.DIALOG_BALL_MAN,
        TutorialSceneTypes.MAN_PARAMETERS1,
        TutorialSceneTypes.MAN_PARAMETERS2,
        TutorialSceneTypes.MAN_PARAMETERS3,
        TutorialSceneTypes.MAN_PARAMETERS4,
        TutorialSceneTypes.MAN_PARAMETERS5,
    ];

    private sealed class StageShots(Play game, Action<string> shoot)
    {
        /// <summary>Waits for the stage, lets its pointers settle and takes its picture.</summary>
        public void Shoot(TutorialSceneTypes stage, float settle = SettleSeconds)
        {
            game.StepUntil(() => Current == stage, StageSeconds, $"the stage {stage} runs");
            game.StepSeconds(settle);
            shoot($"tutorial-{stage}");
        }

        /// <summary>Waits for the man's cloud of the stage, takes its picture and clicks it away.</summary>
        public void Talk(TutorialSceneTypes stage)
        {
            game.StepUntil(() => Current == stage, StageSeconds, $"the stage {stage} runs");
            // The stage can begin before its cloud takes clicks, and a click made too early would
            // leave the cloud standing.
            game.StepUntil(() => TutorialSceneCloudDisabler.IsWaiting, 10, "the cloud waits for a click");
            game.StepSeconds(SettleSeconds);
            shoot($"tutorial-{stage}");
            game.Click(ScreenMiddle);
            // Without this wait, a Talk that follows could take the old cloud, still waiting, for
            // its own.
            game.StepUntil(() => !TutorialSceneCloudDisabler.IsWaiting, 3, "the cloud has gone");
        }
    }
}
