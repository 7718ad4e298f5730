/*
 * Plays the tutorial, or a game without it, up to a given moment and checks what the man, the
 * arrows, the kennel stickers and the map windows show there. Helpers such as PlayToBall and Await
 * bring the game to a stage; the private helpers below then look objects up by name in the live
 * scene. Clicks, walks and stepped seconds drive everything, so the order of the calls within a
 * test is the order of play.
 */
using Mudpaw.App;
using Mudpaw.Dog;
using Mudpaw.Economy;
using Mudpaw.Items;
using Mudpaw.Progression;
using Mudpaw.Tests.Progression;
using Mudpaw.Tutorial;
using Mudpaw.UI;
using Mudpaw.World;

namespace Mudpaw.Tests.Tutorial;

/// <summary>What the tutorial's people and pointers do in the rest of the game.</summary>
public sealed class TutorialCallsTests
{
    private const float ManColumn = 6.3f;
    private const float KennelColumn = 16.6f;
    /// <summary>
    /// The camera's usual half height; a smaller value means that it has moved in closer.
    /// </summary>
    private const float CameraHalfHeight = 4;
    private const float IdleSecondsBeforeSleep = 30;

    /// <summary>
    /// Looked up on each use, because a new game or location brings a new scene, and null when the
    /// scene has no such object.
    /// </summary>
    private static SceneObject? Man => BackgroundController.Instance.GetSceneObject(SceneObjectTypes.GO_MAN);

    private static bool IsArrowOnMap => Find("TutorialArrow").IsActiveInScene;

    [Fact]
    public void The_ball_the_man_throws_comes_to_rest_near_14_short_of_the_kennel()
    {
        using var game = Play.NewGameWithTutorial();
        game.PlayToBall();
        // Leaves the ball time to stop rolling, as its place of rest is what counts.
        game.StepSeconds(3);

        var ball = ItemsController.Instance.Items.Single(item => item.ItemGUIDString == TutorialSceneController.BallGuid);
        Assert.InRange(ball.Position.X, 13, 15);
    }

    [Fact]
    public void Only_outside_the_tutorial_does_the_man_of_the_lawn_stand_there_and_greet_the_dog()
    {
        // The block disposes of the tutorial game before the second game starts; both use the same
        // static controllers.
        using (var tutorial = Play.NewGameWithTutorial())
        {
            Assert.Null(OnGroundCharacterController.Existing);
            Assert.NotNull(Man?.Find<ThrowableBallMan>());
        }

        using var game = Play.NewGame();
        Assert.Equal(ManColumn, Man!.Position.X, 0.01);
        // Checked before the walk, so that the talk clip seen afterwards must come from the dog's
        // arrival.
        Assert.NotEqual(OnGroundCharacterController.talk, Man.Get<RigVisual>().ClipName);

        game.WalkTo(ManColumn);
        Assert.Equal(OnGroundCharacterController.talk, Man.Get<RigVisual>().ClipName);
    }

    [Fact]
    public void At_a_whole_portal_the_man_says_so_and_points_at_it_until_a_click()
    {
        using var game = Play.NewGame();
        LevelController.Instance.GoToLocation(NextLocationEntry.For(1));
        // Waits for the loading screen to appear first, since the old scene is still playable and
        // UntilPlayable could return before the change of location.
        game.StepUntil(() => LoadingScreen.SHOWED);
        game.UntilPlayable();
        PortalController.Instance.GetFullPortal();
        Road.HandIn(game);

        // The camera goes in close to the portal, and the man hops for joy as the first part is set.
        game.StepUntil(() => Man!.Get<RigVisual>().ClipName == OnGroundCharacterController.HappyClip, 5, "the man hops");
        Assert.True(InterfaceController.MainCamera.HalfHeight < CameraHalfHeight);
        game.StepUntil(() => Play.Shows("The portal is whole"), 20, "the man says the portal is whole");
        // By the time he speaks the camera is back at its usual height.
        Assert.Equal(CameraHalfHeight, InterfaceController.MainCamera.HalfHeight, 0.01);
        Assert.Equal(ManColumn, Find("NpcCloud").Position.X, 0.01);
        Assert.True(InterfaceController.instance.screenArrow.Object.Active);
        Assert.True(InterfaceController.instance.IsAnyWindowsOpened);

        // The click is the player's: the dog, idle through the scene and a long read, does not nod off at once.
        game.StepSeconds(IdleSecondsBeforeSleep);
        Road.HearTheMan(game);
        Assert.False(InterfaceController.instance.IsAnyWindowsOpened);
        // The dog has already been idle for the full 30 seconds, so if the click did not restart
        // that count it would be asleep by now.
        game.StepSeconds(3);
        Assert.False(SleepController.IsDogAsleep);
        game.WalkTo(Road.PortalColumn);
    }

    [Fact]
    public void The_kennel_offers_its_meal_in_the_hunger_lesson_and_in_the_lessons_after_it()
    {
        using var game = Play.NewGameWithTutorial();
        game.PlayToBall();
        TutorialWalk.MakeHungry();
        game.Await(TutorialSceneTypes.LOW_FOOD);
        game.WalkTo(KennelColumn).StepSeconds(1);
        // During the hunger lesson only the meal is offered; the wear sticker has to wait until
        // the meal is finished.
        Assert.Equal((true, false), (IsShown("EatSticker"), IsShown("WearSticker")));

        game.Click("Eat");
        game.StepUntil(
            () => TutorialSceneController.GetKey(TutorialSceneTypes.LOW_FOOD) == TutorialState.FINISHED, 20, "the meal");
        // Goes three columns off and comes back, so the stickers are shown for a fresh arrival
        // after the meal.
        game.WalkTo(KennelColumn + 3).WalkTo(KennelColumn).StepSeconds(1);

        // Makes sure that a later lesson is still running, as the stickers of a finished tutorial
        // would prove nothing here.
        Assert.NotEqual(TutorialSceneTypes.NONE, TutorialWalk.Current);
        Assert.Equal((true, true), (IsShown("EatSticker"), IsShown("WearSticker")));
    }

    [Fact]
    public void The_map_window_points_at_the_first_chest_during_the_map_lessons_only()
    {
        using var game = Play.NewGameWithTutorial();
        game.PlayToMiniMap();
        Assert.True(OpenMap(game));
        game.Click(TutorialWalk.CloseOf("MiniMapWindow"));
        game.Await(TutorialSceneTypes.DIALOG_MAN6);
        game.Dismiss();
        game.Await(TutorialSceneTypes.SEE_PORTAL_PARTS);
        game.StepSeconds(2);
        game.Click(TutorialWalk.CloseOf("TutorialSceneMapScreen"));
        game.Await(TutorialSceneTypes.DIALOG_MAN7);
        game.Dismiss();
        game.Await(TutorialSceneTypes.GOTO_PART_PORTAL);

        // The small map is there only underground, once the mini-map lesson is over.
        game.WalkTo(10).Dig(Direction.Down, 2);
        Assert.True(OpenMap(game));
        // The arrow's offset is in the picture's units, so the chest's place in the world, column
        // 10 and a height of -3.4, is converted before the two are compared.
        var chest = MapPicture.PlaceInContent(new Vector2(10, -3.4f));
        Assert.Equal(chest, ((Element)Find("TutorialArrow")).Offset);
        game.Click(TutorialWalk.CloseOf("MiniMapWindow"));
        game.StepSeconds(1);
        // Passes on the two blocks already dug above, so that the helper digs only the rest.
        game.DigToTheFirstChest(dug: 2);
        game.Await(TutorialSceneTypes.GOTO_MAN2);
        // The map lessons are over once the chest is reached, so the same window opens without the
        // arrow.
        Assert.False(OpenMap(game));
    }

    [Fact]
    public void The_map_dialogs_open_on_a_picture_and_the_first_click_turns_the_page_or_offers_the_worlds()
    {
        using var game = Play.NewGame();
        var screen = TutorialSceneMapScreen.Instance;
        var ended = 0;
        screen.Show(TutorialSceneTypes.START_LOCATION_DIALOG, () => ended++);
        game.StepSeconds(1);
        Assert.Equal((true, false), Pages(screen));

        game.Click("FirstPage/Open");
        Assert.Equal((false, true), Pages(screen));
        game.Click("TutorialSceneMapScreen/Next");
        game.StepSeconds(1);
        // The callback has run exactly once and the screen has closed itself.
        Assert.Equal((1, false), (ended, screen.Object.Active));

        screen.Show(TutorialSceneTypes.SECOND_ITEM_MAN_DIALOG, null);
        game.StepSeconds(1);
        game.Click("FirstPage/Open");
        game.StepSeconds(1);
        // The same button that turned the page in the first dialog opens the choice of worlds in
        // this one, and the map screen stays active.
        Assert.True(LocationChoiseWindow.Instance.Object.Active);
        Assert.True(screen.Object.Active);
    }

    [Fact]
    public void The_daily_sticker_clicked_shows_the_way_to_the_chest_until_the_gift_is_taken()
    {
        using var game = Play.NewGame();
        // The chest belongs to older saves, so the save is given the last version that still has
        // it.
        game.AgeTheSave(DailyBonusController.LastVersionWithChest);
        var chest = DailyBonusController.instance!;

        game.Click("DailySticker");
        var (arrow, screenArrow) = (Find("DailyStickerArrow"), Find("DailyStickerScreenArrow"));
        Assert.Equal((true, true), (arrow.IsActiveInScene, screenArrow.IsActiveInScene));
        Assert.Equal(chest.Position.X, arrow.Position.X, 0.01);

        game.WalkTo(chest.Position.X).Click("WorldButton/Action");
        game.StepSeconds(1.5f);
        game.Click("Bonus/Get");
        game.StepSeconds(2);
        // Reads each arrow's own Active flag, so an arrow hidden only through an inactive parent
        // would not pass.
        Assert.Equal((false, false), (arrow.Active, screenArrow.Active));
    }

    /// <summary>Opens the map window by its small panel, and says whether the tutorial's arrow is on it.</summary>
    private static bool OpenMap(Play game)
    {
        // The window is left open; a caller that plays on has to close it first.
        game.Click("MiniMapPanel");
        game.StepSeconds(2);
        return IsArrowOnMap;
    }

    private static (bool First, bool Second) Pages(TutorialSceneMapScreen screen) =>
        (screen.Object.FindChild("FirstPage")!.Active, screen.Object.FindChild("Portal")!.Active);

    private static bool IsShown(string sticker) => Find(sticker).Get<KennelSticker>().IsShown;

    /// <summary>
    /// Takes the first object of that name under any root and throws when there is none. Inactive
    /// objects are not filtered out, so callers check activity separately.
    /// </summary>
    private static SceneObject Find(string name) =>
        Stage.Roots.SelectMany(root => root.Tree()).First(each => each.Name == name);
}
