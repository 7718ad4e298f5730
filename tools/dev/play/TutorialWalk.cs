using Mudpaw.Dog;
using Mudpaw.Economy;
using Mudpaw.Tutorial;
using Mudpaw.World;

namespace Mudpaw.Dev;

/// <summary>Plays the tutorial as a player does: by the joystick, by clicks on the clouds and on the buttons.</summary>
public static class TutorialWalk
{
    private const float ReadingSeconds = 0.5f;
    private const float RegripSeconds = 1;
    private const float KennelColumn = 16.6f;
    private const int BallManClouds = 6;

    /// <summary>The part flies out of the chest to its sticker, and its award shows.</summary>
    private const float AwardSeconds = 4;

    private static readonly Vector2 ScreenMiddle = new(640, 400);

    public static TutorialSceneTypes Current => TutorialSceneController.GetCurrentSceneType();

    public static void Await(this Play game, TutorialSceneTypes stage, float seconds = 20) =>
        game.StepUntil(() => Current == stage, seconds, $"the stage {stage} runs");

    /// <summary>Waits for the man's cloud and clicks anywhere to go on.</summary>
    public static void Dismiss(this Play game)
    {
        game.StepUntil(() => TutorialSceneCloudDisabler.IsWaiting, 10, "the cloud waits for a click");
        game.StepSeconds(ReadingSeconds);
        game.Click(ScreenMiddle);
        game.StepUntil(() => !TutorialSceneCloudDisabler.IsWaiting, 3, "the cloud has gone");
    }

    /// <summary>Walks one way until the stage begins, taking the thumb off and back on when a window got between.</summary>
    public static void WalkUntil(this Play game, int way, TutorialSceneTypes stage, float seconds = 30)
    {
        for (var waited = 0f; Current != stage; waited += RegripSeconds)
        {
            if (waited >= seconds)
                throw new TimeoutException($"The dog walked {way} for {seconds} s, and the stage {stage} did not run.");

            game.Hold(new Vector2(way, 0));
            for (var frame = 0f; frame < RegripSeconds && Current != stage; frame += Play.FrameSeconds)
                game.Step();

            game.Release();
        }
    }

    public static void PlayToBall(this Play game)
    {
        game.WalkUntil(1, TutorialSceneTypes.DIALOG_MAN2);
        game.Dismiss();
        game.Await(TutorialSceneTypes.DIALOG_MAN);
        game.Dismiss();
        game.Await(TutorialSceneTypes.BALL_GET);
    }

    public static void PlayToKennel(this Play game)
    {
        game.PlayToBall();
        game.WalkUntil(1, TutorialSceneTypes.BALL_MAN);
        game.WalkUntil(-1, TutorialSceneTypes.DIALOG_BALL_MAN);
        for (var cloud = 0; cloud < BallManClouds; cloud++)
            game.Dismiss();

        game.Await(TutorialSceneTypes.GOTO_RAGS);
    }

    public static void PlayToMap(this Play game)
    {
        game.PlayToKennel();
        game.BuyTheFirstBag();
        game.TakeTheMap();
    }

    public static void PlayToMiniMap(this Play game)
    {
        game.PlayToMap();
        game.HearOfTheMiniMap();
    }

    public static void PlayToPortal(this Play game)
    {
        game.PlayToMiniMap();
        game.LookAtTheMiniMap();
    }

    /// <summary>From the wardrobe to the map at the man's feet.</summary>
    public static void TakeTheMap(this Play game)
    {
        game.WalkUntil(-1, TutorialSceneTypes.DIALOG_MAN4);
        game.Dismiss();
        game.Await(TutorialSceneTypes.TAKE_MAP);
    }

    /// <summary>From the map at the man's feet to the lesson of the mini map.</summary>
    public static void HearOfTheMiniMap(this Play game)
    {
        game.WalkUntil(-1, TutorialSceneTypes.DIALOG_MAN5);
        game.Dismiss();
        game.Await(TutorialSceneTypes.MINIMAP_CLICK);
    }

    /// <summary>Opens the mini map and closes it again, and hears of the portal.</summary>
    public static void LookAtTheMiniMap(this Play game)
    {
        game.Click("MiniMapPanel");
        game.StepSeconds(2);
        game.Click(CloseOf("MiniMapWindow"));
        game.Await(TutorialSceneTypes.DIALOG_MAN6);
        game.Dismiss();
        game.Await(TutorialSceneTypes.SEE_PORTAL_PARTS);
    }

    /// <summary>Closes the portal's parts, and hears where the first one lies.</summary>
    public static void HearOfTheFirstChest(this Play game)
    {
        game.StepSeconds(2);
        game.Click(CloseOf("TutorialSceneMapScreen"));
        game.Await(TutorialSceneTypes.DIALOG_MAN7);
        game.Dismiss();
        game.Await(TutorialSceneTypes.GOTO_PART_PORTAL);
    }

    public static void BuyTheFirstBag(this Play game)
    {
        game.WalkTo(KennelColumn);
        game.Click("Wear");
        game.Await(TutorialSceneTypes.BUY_FIRST_BAG);
        game.StepSeconds(1);
        game.ChooseWear("school-satchel");
        game.Click("WearAction");
        game.Click("WearShopWindow/Panel/Close");
        game.Await(TutorialSceneTypes.GOTO_MAN);
    }

    /// <summary>Food falls to below half, as a long walk leaves it.</summary>
    public static void MakeHungry()
    {
        var food = FoodController.Instance;
        food.SetFood(food.Upgrader.GetMaxValue() * 0.3f, instant: true);
        food.AddFood(0, ignoreboundary: true, withAnim: false);
    }

    /// <summary>The close button of a window; several windows name theirs alike.</summary>
    public static Vector2 CloseOf(string window) => Stage.Roots
        .SelectMany(root => root.Tree())
        .OfType<Element>()
        .Where(each => each.Name == "Close" && each.IsActiveInScene && each.Path.Contains(window))
        .Select(each => each.ScreenArea!.Value.Center)
        .First();

    /// <param name="dug">How far down the dog has dug already, straight over the chest.</param>
    public static void DigToTheFirstChest(this Play game, int dug = 0)
    {
        game.WalkTo(10).Dig(Direction.Down, 4 - dug).StepSeconds(1.5f);
        game.Click("Action");
        game.StepSeconds(AwardSeconds);
        game.Click("RollAwardScreen/Shade");
    }
}
