/*
 * Drives a scripted run through the tutorial by walking, digging and clicking, and returns a table
 * holding the bag purchase and the seconds played. Play runs the steps in a fixed order, since
 * each one starts from the tutorial stage and the place where the step before it left the dog. The
 * helpers keep no state of their own: they poll the stage that TutorialSceneController reports and
 * step the game until the expected one runs.
 */
using Mudpaw.Dog;
using Mudpaw.Tutorial;
using Mudpaw.World;

namespace Mudpaw.Dev;

/// <summary>The tutorial of a first launch, played as a newcomer plays it: by the joystick and by clicks.</summary>
public static class FirstLaunch
{
    private const float ReadingSeconds = 0.5f;
    /// <summary>
    /// One hold of the joystick lasts at most this long. WalkUntil also adds it to its count of
    /// time waited.
    /// </summary>
    private const float RegripSeconds = 1;
    private const float StageSeconds = 60;
    private const float KennelColumn = 16.6f;
    private const float FirstChestColumn = 10;
    private const int FirstChestDepth = 4;
    private const int BallManClouds = 6;

    /// <summary>The part flies out of the chest to its sticker, and its award shows.</summary>
    private const float AwardSeconds = 4;

    private static readonly Vector2 ScreenMiddle = new(640, 400);

    /// <summary>
    /// Read anew at each use, so the conditions that poll it see the stage change.
    /// </summary>
    private static TutorialSceneTypes Current => TutorialSceneController.GetCurrentSceneType();

    /// <summary>Plays from the end of the first comic to the end of the tutorial.</summary>
    public static WorldTable Play(Play game)
    {
        var table = new WorldTable("tutorial");
        // Taken before the wait for the first log line, so that wait counts towards the table's
        // seconds.
        var start = game.SecondsPlayed;
        game.WaitForLog("Start Tutorial: FIRST_MOVE");
        MeetTheMan(game);
        FetchTheBall(game);
        // The name recorded here has to match the one that BuyTheFirstBag chooses in the shop.
        table.Buy("school-satchel", () => BuyTheFirstBag(game));
        LookAtTheMap(game);
        game.WalkTo(FirstChestColumn).Dig(Direction.Down, FirstChestDepth).StepSeconds(1.5f);
        game.Click("Action");
        game.StepSeconds(AwardSeconds);
        game.Click("RollAwardScreen/Shade");
        game.Await(TutorialSceneTypes.GOTO_MAN2);
        game.StepSeconds(1);
        game.FlyHome();
        game.WalkUntil(-1, TutorialSceneTypes.NONE);
        game.WaitForLog("Start Tutorial: STOP_TUTORIAL1");
        table.Seconds = game.SecondsPlayed - start;
        return table;
    }

    private static void MeetTheMan(Play game)
    {
        game.WalkUntil(1, TutorialSceneTypes.DIALOG_MAN2);
        game.Dismiss();
        game.Await(TutorialSceneTypes.DIALOG_MAN);
        game.Dismiss();
        game.Await(TutorialSceneTypes.BALL_GET);
    }

    private static void FetchTheBall(Play game)
    {
        game.WalkUntil(1, TutorialSceneTypes.BALL_MAN);
        game.WalkUntil(-1, TutorialSceneTypes.DIALOG_BALL_MAN);
        // The count must match the dialogue: one too few leaves a cloud open before the next
        // stage, one too many waits for a cloud that does not come.
        for (var cloud = 0; cloud < BallManClouds; cloud++)
            game.Dismiss();

        game.Await(TutorialSceneTypes.GOTO_RAGS);
    }

    private static void BuyTheFirstBag(Play game)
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

    private static void LookAtTheMap(Play game)
    {
        game.WalkUntil(-1, TutorialSceneTypes.DIALOG_MAN4);
        game.Dismiss();
        game.Await(TutorialSceneTypes.TAKE_MAP);
        game.WalkUntil(-1, TutorialSceneTypes.DIALOG_MAN5);
        game.Dismiss();
        game.Await(TutorialSceneTypes.MINIMAP_CLICK);
        game.Click("MiniMapPanel");
        game.StepSeconds(2);
        game.Click(CloseOf("MiniMapWindow"));
        game.Await(TutorialSceneTypes.DIALOG_MAN6);
        game.Dismiss();
        game.Await(TutorialSceneTypes.SEE_PORTAL_PARTS);
        game.StepSeconds(2);
        game.Click(CloseOf("TutorialSceneMapScreen"));
        game.Await(TutorialSceneTypes.DIALOG_MAN7);
        game.Dismiss();
        game.Await(TutorialSceneTypes.GOTO_PART_PORTAL);
    }

    /// <summary>
    /// Returns at once if the stage already runs. It compares for equality, so a later stage does
    /// not count as having arrived.
    /// </summary>
    private static void Await(this Play game, TutorialSceneTypes stage) =>
        game.StepUntil(() => Current == stage, StageSeconds, $"the tutorial's stage {stage} runs");

    /// <summary>Waits for the man's cloud and clicks anywhere to go on.</summary>
    private static void Dismiss(this Play game)
    {
        game.StepUntil(() => TutorialSceneCloudDisabler.IsWaiting, StageSeconds, "the man's cloud waits for a click");
        game.StepSeconds(ReadingSeconds);
        game.Click(ScreenMiddle);
        // Without this wait, a second Dismiss straight after could take the same cloud for the
        // next one.
        game.StepUntil(() => !TutorialSceneCloudDisabler.IsWaiting, StageSeconds, "the man's cloud has gone");
    }

    /// <summary>Walks one way until the stage begins, taking the thumb off and back on when a window got between.</summary>
    private static void WalkUntil(this Play game, int way, TutorialSceneTypes stage)
    {
        // Counts whole holds: with 1 second a hold and a limit of 60, the check below throws after
        // 61 holds without the stage.
        for (var waited = 0f; Current != stage; waited += RegripSeconds)
        {
            if (waited > StageSeconds)
                throw new InvalidOperationException($"The dog walked {way} for a minute, and the stage {stage} did not run.");

            game.Hold(new Vector2(way, 0));
            // The stage is checked at each frame, so the walk ends as soon as it begins. Dev.Play
            // names the class, because Play alone means the method here.
            for (var frame = 0f; frame < RegripSeconds && Current != stage; frame += Dev.Play.FrameSeconds)
                game.Step();

            // Also runs when the stage has begun, so the next step starts with the joystick let
            // go.
            game.Release();
        }
    }

    /// <summary>The close button of a window; several windows name theirs alike.</summary>
    private static Vector2 CloseOf(string window) => Stage.Roots
        .SelectMany(root => root.Tree())
        .OfType<Element>()
        .Where(each => each.Name == "Close" && each.IsActiveInScene && each.Path.Contains(window))
        .Select(each => each.ScreenArea!.Value.Center)
        .First();
}
