/*
 * Tests the window for choosing a world, both from the main menu and from inside a world. Each
 * case gets its own new game, unlocks worlds through the shared helper, opens the window and turns
 * its pages with the arrows. Pages and locations are counted from zero, while the titles on the
 * cards count from one. The helpers wait after each opening and page turn, because the current
 * page and the visible buttons are read only once the motion has ended.
 */
using Mudpaw.Progression;
using Mudpaw.Tests.World;
using Mudpaw.World;

namespace Mudpaw.Tests.Progression;

public sealed class LocationChoiceTests : IDisposable
{
    private readonly Play game = Play.NewGame();

    private static LocationChoiseWindow Window => LocationChoiseWindow.Instance;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void In_the_menu_a_card_offers_its_world_once_the_portal_before_it_is_whole(int portalsDone)
    {
        // Done before OpenInMenu, which relaunches the game, so the unlocked worlds must come back
        // from the save.
        Worlds.OpenUpTo(portalsDone);
        OpenInMenu();

        // Swiped through by the arrows: the first page has no left one, the coming worlds no right one.
        Assert.Equal(0, Window.CurrentPage);
        Assert.Null(Play.Locate("Left"));
        for (var page = 0; page < 3; page++)
        {
            // With one portal done, pages 0 and 1 offer a start and page 2 shows that a portal is
            // needed.
            var isOffered = page <= portalsDone;
            Assert.Equal(isOffered, Play.Locate("Start") is not null);
            Assert.Equal(!isOffered, Window.Elements[page].needPortal.IsActiveInScene);
            Assert.True(Play.Shows($"World {page + 1}"));
            ToPage(page + 1);
        }

        Assert.Null(Play.Locate("Right"));
        Assert.Null(Play.Locate("Start"));
        Assert.True(Play.Shows("World 4") && Play.Shows("New worlds are coming soon"));
    }

    /// <summary>
    /// The first page is the one after the world being played and wraps after the third: 0 gives 1,
    /// 1 gives 2, 2 gives 0.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 2)]
    [InlineData(2, 0)]
    public void In_a_world_the_list_opens_on_the_next_card_and_offers_no_start_for_the_world_being_played(
        int location, int firstPage)
    {
        Worlds.OpenUpTo(3);
        LevelController.Instance.GoToLocation(NextLocationEntry.For(location));
        game.UntilPlayable();

        Window.Show();
        game.StepUntil(() => Play.IsChoosingLocation);
        game.StepSeconds(1);
        Assert.Equal(firstPage, Window.CurrentPage);
        var played = Window.Elements[location];
        // The card of the current world shows neither a start button nor the portal notice: it is
        // open, but already being played.
        Assert.Equal((false, false), (played.StartButton.Object.IsActiveInScene, played.needPortal.IsActiveInScene));
        // Skipped for location 0, where the first card is itself the one being played.
        if (location != 0)
            Assert.True(Window.Elements[0].StartButton.Object.IsActiveInScene);

        game.Click("LocationChoiseWindow/Close");
        game.StepUntil(() => !Play.IsChoosingLocation);
        Assert.True(Play.IsPlayable);
        // Closing the window must leave the player in the same world.
        Assert.Equal(location, LevelController.currentLevel);
    }

    [Fact]
    public void Closed_in_the_menu_it_gives_the_menu_back_and_play_opens_it_again_on_the_saved_world()
    {
        Worlds.OpenUpTo(3);
        LevelController.Instance.GoToLocation(NextLocationEntry.For(2));
        game.UntilPlayable();
        OpenInMenu();
        // The relaunched menu opens on the saved world, not on the first page.
        Assert.Equal(2, Window.CurrentPage);

        game.Key(Key.Escape);
        game.StepUntil(() => Play.IsInMenu && !Play.IsChoosingLocation);
        game.Click("Play");
        game.StepUntil(() => Play.IsChoosingLocation);
        // Picks a world other than the saved one, so the start must follow the page shown.
        ToPage(1);
        game.Click("Start");
        game.UntilPlayable();
        Assert.Equal(1, LevelController.currentLevel);
    }

    private void OpenInMenu()
    {
        game.Relaunch().UntilMenu().Click("Play");
        game.StepUntil(() => Play.IsChoosingLocation);
        game.StepSeconds(1);
    }

    private void ToPage(int page)
    {
        // Each click moves one page and the direction is chosen afresh. The wait lets the swipe
        // finish; clicking sooner could act on the page being left.
        while (Window.CurrentPage != page)
        {
            game.Click(Window.CurrentPage < page ? "Right" : "Left");
            game.StepSeconds(1.5f);
        }
    }
}
