/*
 * Plays the opening tutorial and, at chosen stages, compares the screen rectangles of clouds,
 * hands, arrows and buttons. xUnit makes a new instance for each test, so each has its own game
 * and disposes of it. A test walks and waits until a stage runs, gives the picture a moment to
 * settle and only then measures. World positions go through WorldToScreen, which brings them into
 * the same coordinates as ScreenArea, where y grows upwards.
 */
using Mudpaw.App;
using Mudpaw.Tutorial;

namespace Mudpaw.Tests.Tutorial;

/// <summary>What the man says and what the arrows show stands whole on the screen, where the player can read it.</summary>
public sealed class TutorialLookTests : IDisposable
{
    /// <summary>The tip of an interface arrow touches what it points at, give or take its bob.</summary>
    private const float TipReach = 40;

    /// <summary>The height of the row of bars at the top of the screen, which a cloud must not reach into.</summary>
    private const float BarsHeight = 100;

    /// <summary>
    /// The x at which the dog has the Wear button before it. Four less is far enough for the arrow
    /// to turn back to the kennel.
    /// </summary>
    private const float KennelColumn = 16.6f;

    /// <summary>
    /// These stand in the order in which the lessons run, because the test awaits each one after
    /// dismissing the one before. MAN_PARAMETERS1 is dismissed ahead of the loop without a look at
    /// an arrow.
    /// </summary>
    private static readonly TutorialSceneTypes[] BarLessons =
    [
        TutorialSceneTypes.MAN_PARAMETERS2,
        TutorialSceneTypes.MAN_PARAMETERS3,
        TutorialSceneTypes.MAN_PARAMETERS4,
        TutorialSceneTypes.MAN_PARAMETERS5,
    ];

    private readonly Play game = Play.NewGameWithTutorial();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_cloud_of_the_first_lessons_is_read_whole_on_the_screen_with_the_hand_tapping_beside_it()
    {
        game.WalkUntil(1, TutorialSceneTypes.DIALOG_MAN2);
        ReadAndDismiss();
        game.Await(TutorialSceneTypes.DIALOG_MAN);
        ReadAndDismiss();
        game.Await(TutorialSceneTypes.BALL_GET);
        game.WalkUntil(1, TutorialSceneTypes.BALL_MAN);
        game.WalkUntil(-1, TutorialSceneTypes.DIALOG_BALL_MAN);
        // Each call waits for a cloud and dismisses it, so the count must match the clouds of this
        // talk: one too few never reaches GOTO_RAGS, and one too many waits for a cloud that does
        // not come.
        foreach (var _ in Enumerable.Range(0, 6))
            ReadAndDismiss();

        game.Await(TutorialSceneTypes.GOTO_RAGS);
    }

    [Fact]
    public void The_arrow_of_each_bar_lesson_stands_on_the_screen_with_its_tip_at_the_bar()
    {
        game.PlayToBall();
        game.WalkUntil(1, TutorialSceneTypes.BALL_MAN);
        game.WalkUntil(-1, TutorialSceneTypes.DIALOG_BALL_MAN);
        game.Dismiss();
        game.Await(TutorialSceneTypes.MAN_PARAMETERS1);
        game.Dismiss();
        foreach (var lesson in BarLessons)
        {
            game.Await(lesson);
            game.StepSeconds(0.5f);
            var arrow = Find($"{lesson}ThirdArrow");
            var tip = InterfaceController.MainCamera.WorldToScreen(Find($"{lesson}ThirdArrowLook").Position);
            // The arrow hangs below the bar it explains in the scene tree, so its parent's area is
            // the bar's.
            var bar = ((Element)arrow.Parent!).ScreenArea!.Value;

            Assert.True(Screen.Area.Contains(tip), $"{lesson}: the arrow's tip {tip} is off the screen");
            Assert.InRange(tip.X, bar.Center.X - TipReach, bar.Center.X + TipReach);
            // The arrow is held to the bar's lower edge: for a bar whose Min.Y is 700, a tip
            // between 660 and 740 passes.
            Assert.InRange(tip.Y, bar.Min.Y - TipReach, bar.Min.Y + TipReach);
            game.Dismiss();
        }
    }

    [Fact]
    public void At_the_kennel_the_wardrobe_lessons_point_at_the_wear_button_and_away_from_it_at_the_kennel()
    {
        game.PlayToKennel();
        // The kennel's place is read from the arrow while the dog is still away, because at the
        // kennel the same arrow moves to the Wear button.
        var kennel = Find("GOTO_RAGSArrow").Position;
        game.WalkTo(KennelColumn).StepSeconds(1);
        AssertPointsAtWear("GOTO_RAGSArrow");

        game.Click("Wear");
        game.Await(TutorialSceneTypes.BUY_FIRST_BAG);
        game.StepSeconds(1);
        game.Click("WearShopWindow/Panel/Close");
        game.StepSeconds(1);
        AssertPointsAtWear("BUY_FIRST_BAGArrow");

        game.WalkTo(KennelColumn - 4).StepSeconds(1);
        // There is no tolerance here, so the later lesson's arrow must stand on the very spot
        // where the earlier one stood.
        Assert.Equal(kennel, Find("BUY_FIRST_BAGArrow").Position);
    }

    [Fact]
    public void The_bag_lesson_points_down_at_the_satchel_and_a_wardrobe_closed_unbought_points_back_at_the_kennel()
    {
        game.PlayToKennel();
        game.WalkTo(KennelColumn);
        game.Click("Wear");
        game.Await(TutorialSceneTypes.BUY_FIRST_BAG);
        game.StepSeconds(1);
        var satchel = ((Element)Find("school-satchel")).ScreenArea!.Value;
        var look = InterfaceController.MainCamera.WorldToScreen(Find("BUY_FIRST_BAGThirdArrowLook").Position);
        Assert.InRange(look.X, satchel.Center.X - TipReach, satchel.Center.X + TipReach);
        // This arrow points downwards, so its tip is held to the satchel's upper edge and not to
        // the lower one as in the bar lessons.
        Assert.InRange(look.Y, satchel.Max.Y - TipReach, satchel.Max.Y + TipReach);

        game.Click("WearShopWindow/Panel/Close");
        game.StepSeconds(1);
        Assert.Equal(TutorialSceneTypes.BUY_FIRST_BAG, TutorialWalk.Current);
        Assert.True(Find("BUY_FIRST_BAGArrow").IsActiveInScene);

        game.Click("Wear");
        game.StepSeconds(1);
        Assert.True(Find("BUY_FIRST_BAGThirdArrowLook").IsActiveInScene);
        game.ChooseWear("school-satchel");
        game.Click("WearAction");
        game.Click("WearShopWindow/Panel/Close");
        game.Await(TutorialSceneTypes.GOTO_MAN);
        // Find throws when nothing matches and so cannot prove absence; the tree is searched
        // directly. An arrow that is still there but inactive passes.
        Assert.DoesNotContain(Stage.Roots.SelectMany(root => root.Tree()), each => each.Name == "BUY_FIRST_BAGArrow" && each.IsActiveInScene);
    }

    [Fact]
    public void With_the_camera_close_in_at_the_man_the_collections_button_stands_below_the_top_row()
    {
        game.PlayToPortal();
        game.StepSeconds(2);
        game.Click(TutorialWalk.CloseOf("TutorialSceneMapScreen"));
        game.Await(TutorialSceneTypes.DIALOG_MAN7);
        game.StepUntil(() => TutorialSceneCloudDisabler.IsWaiting, 10, "the cloud waits for a click");

        var button = ((Element)Find("WorldButton/Action")).ScreenArea!.Value;
        var keys = ((Element)Find("KeysSticker")).ScreenArea!.Value;
        Assert.True(Play.Shows("Collections"));
        Assert.True(IsWhollyOn(button, Screen.Area.Max.Y - BarsHeight), $"the button {button} reaches into the top row");
        Assert.False(button.Overlaps(keys), $"the keys sticker {keys} covers the button {button}");
    }

    /// <summary>
    /// The tip may lie anywhere along the button's height or up to TipReach beyond it. The Wear
    /// button must already be showing, since Find throws otherwise.
    /// </summary>
    private static void AssertPointsAtWear(string arrow)
    {
        var camera = InterfaceController.MainCamera;
        var tip = camera.WorldToScreen(Find(arrow).Position);
        var wear = ((Element)Find("KennelStickers/WearSticker/Wear")).ScreenArea!.Value;
        Assert.InRange(tip.X, wear.Center.X - TipReach, wear.Center.X + TipReach);
        Assert.InRange(tip.Y, wear.Min.Y - TipReach, wear.Max.Y + TipReach);
    }

    /// <summary>
    /// Waits until the cloud takes a click, measures it and dismisses it, so that the next call
    /// meets the next cloud. The stage is read before the dismissal, so that a failure names the
    /// right one.
    /// </summary>
    private void ReadAndDismiss()
    {
        game.StepUntil(() => TutorialSceneCloudDisabler.IsWaiting, 10, "the cloud waits for a click");
        game.StepSeconds(0.5f);
        var stage = TutorialWalk.Current;
        var cloud = ((Element)Find("SpeechCloud/Cloud/Side/Bubble")).ScreenArea!.Value;
        var words = Find("SpeechCloud/Cloud/Side/Bubble/Text").Get<Label>();
        var hand = ((Element)Find("ClickCatcher/Tap/Hand")).ScreenArea!.Value;

        Assert.True(IsWhollyOn(cloud, Screen.Area.Max.Y - BarsHeight), $"{stage}: the cloud {cloud} leaves the screen");
        Assert.False(words.Overflows, $"{stage}: \"{words.Text}\" does not fit its cloud");
        Assert.True(IsWhollyOn(hand, Screen.Area.Max.Y), $"{stage}: the tapping hand {hand} leaves the screen");
        Assert.True(hand.Overlaps(cloud.Grown(TipReach)), $"{stage}: the hand {hand} taps away from the cloud {cloud}");
        game.Dismiss();
    }

    /// <summary>
    /// The edges themselves still count as on the screen. The caller chooses the top: Max.Y for the
    /// whole screen, or BarsHeight less to keep out of the bars, which makes 700 of 800.
    /// </summary>
    private static bool IsWhollyOn(Rect area, float top) =>
        area.Min.X >= 0 && area.Min.Y >= 0 && area.Max.X <= Screen.Area.Max.X && area.Max.Y <= top;

    /// <summary>
    /// Compares the end of the path at whole names: "Wear" matches "/Sticker/Wear" but not
    /// "/Sticker/OldWear". The first active match in tree order wins, and First throws when there
    /// is none.
    /// </summary>
    private static SceneObject Find(string path) => Stage.Roots
        .SelectMany(root => root.Tree())
        .First(each => each.IsActiveInScene && $"/{each.Path}".EndsWith($"/{path}"));
}
