using Mudpaw.App;
using Mudpaw.Dog;
using Mudpaw.Progression;
using Mudpaw.Tutorial;
using Mudpaw.World;

namespace Mudpaw.Tests.Progression;

/// <summary>Steps of the game's course, as a player takes them, for the tests that walk it.</summary>
internal static class Road
{
    public const float CollectionsColumn = 6.5f;
    public const float PortalColumn = 45.5f;

    private static readonly Vector2 ScreenMiddle = new(640, 400);

    /// <summary>Walks to the cottage, opens the collections and takes the first shelf's prize.</summary>
    public static void TakeFirstShelfPrize(Play game)
    {
        game.WalkTo(CollectionsColumn).Click("WorldButton/Action");
        game.StepSeconds(2);
        game.Click("Shelf0/Prize/Take");
        game.StepUntil(() => CollectionController.Instance.awardWindow.CanHide(), 5, "the prize is shown");
        var take = game.Reach("TakeButton");
        game.Click(take);
        game.Click(take);
        game.StepSeconds(2);
    }

    private static bool HandingIn => TutorialSceneMapScreen.Instance.Object.Active;

    /// <summary>
    /// Goes to the collections with every part, and waits for the camera to go to the portal. A window that is open
    /// as the dog arrives, such as the daily gift's, keeps the parts back until the dog comes again.
    /// </summary>
    public static void HandIn(Play game)
    {
        // A press where an award has just gone by itself reaches nothing, as it would for a player.
        game.StepSeconds(1);
        if (DogBehaviour.instance.Position.X < CollectionsColumn)
        {
            game.Hold(Direction.Right);
            game.StepUntil(
                () => DogBehaviour.instance.Position.X > CollectionsColumn + 3 || HandingIn, 10, "the dog is past the collections");
            game.Release();
            game.StepUntil(() => !InterfaceController.instance.IsAnyWindowsOpened || HandingIn, 10, "no window is open");
        }

        game.Hold(Direction.Left);
        game.WaitForLog("Parts to set: 10");
        game.Release();
        game.WaitForLog("ShowFullPortal: 0:10:10", seconds: 30);
    }

    /// <summary>Waits for the man to say that the portal is whole, and clicks his cloud away.</summary>
    public static void HearTheMan(Play game)
    {
        game.StepUntil(() => Play.Shows("The portal is whole"), 20, "the man says the portal is whole");
        game.StepUntil(() => TutorialSceneCloudDisabler.IsWaiting, 3, "his cloud waits for a click");
        game.Click(ScreenMiddle);
        game.StepUntil(() => !Play.Shows("The portal is whole"), 3, "his cloud has gone");
    }
}
