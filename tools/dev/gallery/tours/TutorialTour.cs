using Mudpaw.Economy;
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
    private const float RegripSeconds = 1;
    private const float AwardSeconds = 4;
    private const float HungryShare = 0.3f;

    private static readonly Vector2 ScreenMiddle = new(640, 400);

    private static TutorialSceneTypes Current => TutorialSceneController.GetCurrentSceneType();

    public void Walk(Play game, Action<string> shoot)
    {
        var stage = new StageShots(game, shoot);
        game.PlaysTutorial = true;
        game.UntilPlayable();
        stage.Shoot(TutorialSceneTypes.FIRST_MOVE);
        stage.WalkTo(1, TutorialSceneTypes.DIALOG_MAN2);
        stage.Talk(TutorialSceneTypes.DIALOG_MAN2);
        stage.Shoot(TutorialSceneTypes.DOG_BARK1, 0.4f);
        stage.Talk(TutorialSceneTypes.DIALOG_MAN);
        stage.Shoot(TutorialSceneTypes.BALL_GET, 1.5f);
        stage.WalkTo(1, TutorialSceneTypes.BALL_MAN);
        stage.Shoot(TutorialSceneTypes.BALL_MAN);
        stage.WalkTo(-1, TutorialSceneTypes.DIALOG_BALL_MAN);
        foreach (var talk in ManParameters)
            stage.Talk(talk);

        stage.Shoot(TutorialSceneTypes.GOTO_RAGS);
        game.WalkTo(16.6f);
        game.StepSeconds(SettleSeconds);
        shoot("tutorial-GOTO_RAGS-kennel");
        game.Click("Wear");
        stage.Shoot(TutorialSceneTypes.BUY_FIRST_BAG, 2);
        game.ChooseWear("school-satchel");
        game.StepSeconds(SettleSeconds);
        shoot("tutorial-BUY_FIRST_BAG-chosen");
        game.Click("WearAction");
        game.StepSeconds(SettleSeconds);
        shoot("tutorial-BUY_FIRST_BAG-bought");
        game.Click("WearShopWindow/Panel/Close");
        stage.Shoot(TutorialSceneTypes.GOTO_MAN, 1.5f);
        stage.WalkTo(-1, TutorialSceneTypes.DIALOG_MAN4);
        stage.Talk(TutorialSceneTypes.DIALOG_MAN4);
        stage.Shoot(TutorialSceneTypes.TAKE_MAP);
        stage.WalkTo(-1, TutorialSceneTypes.DIALOG_MAN5);
        stage.Talk(TutorialSceneTypes.DIALOG_MAN5);
        stage.Shoot(TutorialSceneTypes.MINIMAP_CLICK);
        game.Click("MiniMapPanel");
        game.StepSeconds(2);
        shoot("tutorial-MINIMAP_CLICK-window");
        game.Click(CloseOf("MiniMapWindow"));
        stage.Talk(TutorialSceneTypes.DIALOG_MAN6);
        stage.Shoot(TutorialSceneTypes.SEE_PORTAL_PARTS, 2.5f);
        game.Click(CloseOf("TutorialSceneMapScreen"));
        stage.Talk(TutorialSceneTypes.DIALOG_MAN7);
        stage.Shoot(TutorialSceneTypes.GOTO_PART_PORTAL, 1.5f);
        game.WalkTo(10);
        game.StepSeconds(SettleSeconds);
        shoot("tutorial-GOTO_PART_PORTAL-above");
        game.Dig(Direction.Down, 4).StepSeconds(1.5f);
        shoot("tutorial-GOTO_PART_PORTAL-chest");
        game.Click("Action");
        game.StepSeconds(AwardSeconds);
        game.Click("RollAwardScreen/Shade");
        stage.Shoot(TutorialSceneTypes.GOTO_MAN2, 1);
        game.FlyHome();
        game.StepSeconds(SettleSeconds);
        shoot("tutorial-GOTO_MAN2-home");
        MakeHungry();
        stage.Shoot(TutorialSceneTypes.LOW_FOOD);
        game.WalkTo(16.6f);
        game.StepSeconds(SettleSeconds);
        shoot("tutorial-LOW_FOOD-kennel");
        game.Click("Eat");
        game.StepUntil(() => Current == TutorialSceneTypes.GOTO_MAN2, StageSeconds, "the dog has eaten");
        shoot("tutorial-LOW_FOOD-fed");
        stage.WalkTo(-1, TutorialSceneTypes.NONE);
        game.StepSeconds(SettleSeconds);
        shoot("tutorial-done");
    }

    private static readonly TutorialSceneTypes[] ManParameters =
    [
        TutorialSceneTypes.DIALOG_BALL_MAN,
        TutorialSceneTypes.MAN_PARAMETERS1,
        TutorialSceneTypes.MAN_PARAMETERS2,
        TutorialSceneTypes.MAN_PARAMETERS3,
        TutorialSceneTypes.MAN_PARAMETERS4,
        TutorialSceneTypes.MAN_PARAMETERS5,
    ];

    /// <summary>Food falls to below half, as a long walk leaves it, and the hunger lesson breaks in.</summary>
    private static void MakeHungry()
    {
        var food = FoodController.Instance;
        food.SetFood(food.Upgrader.GetMaxValue() * HungryShare, instant: true);
        food.AddFood(0, ignoreboundary: true, withAnim: false);
    }

    /// <summary>The close button of a window; several windows name theirs alike.</summary>
    private static Vector2 CloseOf(string window) => Stage.Roots
        .SelectMany(root => root.Tree())
        .OfType<Element>()
        .Where(each => each.Name == "Close" && each.IsActiveInScene && each.Path.Contains(window))
        .Select(each => each.ScreenArea!.Value.Center)
        .First();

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
            game.StepUntil(() => TutorialSceneCloudDisabler.IsWaiting, 10, "the cloud waits for a click");
            game.StepSeconds(SettleSeconds);
            shoot($"tutorial-{stage}");
            game.Click(ScreenMiddle);
            game.StepUntil(() => !TutorialSceneCloudDisabler.IsWaiting, 3, "the cloud has gone");
        }

        /// <summary>Walks one way until the stage begins, taking the thumb off and on when a window got between.</summary>
        public void WalkTo(int way, TutorialSceneTypes stage)
        {
            for (var waited = 0f; Current != stage; waited += RegripSeconds)
            {
                if (waited > StageSeconds)
                    throw new TimeoutException($"the stage {stage} never began");

                game.Hold(new Vector2(way, 0));
                for (var frame = 0f; frame < RegripSeconds && Current != stage; frame += Play.FrameSeconds)
                    game.Step();

                game.Release();
            }
        }
    }
}
