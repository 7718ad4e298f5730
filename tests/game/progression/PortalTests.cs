/*
 * Follows portal parts from the chests into the bag, onto the stand and through the finished
 * portal, checking the saved row along the way. Each test has its own game; chests are either dug
 * out and clicked or opened directly to save time. Parts first count as carried and, once handed
 * in, as collected, and the two are stored as separate lists. Restarts and crashes between the
 * steps show which state the save really holds.
 */
using Mudpaw.App;
using Mudpaw.Items;
using Mudpaw.Persistence;
using Mudpaw.Progression;
using Mudpaw.World;

namespace Mudpaw.Tests.Progression;

public sealed class PortalTests : IDisposable
{
    private const float PortalColumn = Road.PortalColumn;

    private readonly Play game = Play.NewGame();

    private static PortalController Portal => PortalController.Instance;

    private static BoxesAndChestsController Treasures => BoxesAndChestsController.Instance;

    /// <summary>
    /// Null when there is no row for level 0 or when its value has another type. Tests use the null
    /// to show that a new game has no saved portal.
    /// </summary>
    private static DBDataPortal? SavedRow =>
        DBController.Instance.GetParamData(SaveController.PORTAL_DATA, 0)?.ObjectValue as DBDataPortal;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_quarry_portal_whole_leads_to_the_sands_without_the_garden_comic()
    {
        LevelController.Instance.GoToLocation(NextLocationEntry.For(1));
        // Waits for the loading screen first, so that UntilPlayable can't be satisfied by the
        // world being left.
        game.StepUntil(() => LoadingScreen.SHOWED);
        game.UntilPlayable();
        foreach (var chest in Treasures.chests)
            chest.StartOpen();

        // The parts of the deepest chests have far to fly.
        game.StepUntil(() => Portal.AllPartsHave() && !InterfaceController.IsWindowOpen, 30, "every part has come");
        Road.HandIn(game);
        game.StepSeconds(8);
        Assert.True(LevelPortalBehaviour.Instance.IsFullShown);
        // The message belongs to the first whole portal in the garden; the test of ten parts
        // expects it there exactly once.
        Assert.DoesNotContain(game.Log, entry => entry.Text == PortalController.FirstWholePortalLog);
        Road.HearTheMan(game);

        game.WalkTo(PortalColumn);
        game.Click("Action");
        Assert.Equal(2, LevelController.Instance.GetLevelForLoad);
    }

    [Fact]
    public void A_part_still_flying_when_the_game_is_killed_is_kept_as_carried()
    {
        game.WalkTo(10).Dig(Direction.Down, 4).StepSeconds(1.5f);
        game.Click("Action");
        // Stops while the part is in the air, before it has reached the bag. The save must then
        // count it as carried, because after the crash the flight itself is gone.
        game.StepUntil(() => ItemsController.Instance.Items.Any(item => item is { isPortalItem: true, IsFlying: true }));
        game.Minimise();
        game.Crash().Continue();

        Assert.Equal(1, Treasures.GetOpenedChestsCount());
        Assert.Single(SavedRow!.PARTS_IN_BAG_PARAM_ID);
        Assert.True(Portal.IsHavePartsInBag());
        // Long enough for another auto-save, which must not add the same part a second time.
        game.StepSeconds(12);
        Assert.Single(SavedRow!.PARTS_IN_BAG_PARAM_ID);
    }

    [Fact]
    public void A_new_game_begun_in_the_quarry_starts_again_in_the_garden_with_no_parts()
    {
        // Gives the garden a whole portal before the move, so the new game has real progress to
        // clear.
        Portal.GetFullPortal();
        game.StepSeconds(11);
        LevelController.Instance.GoToLocation(NextLocationEntry.For(1));
        game.StepUntil(() => LoadingScreen.SHOWED);
        game.UntilPlayable();
        Assert.Equal(1, LevelController.currentLevel);

        game.Relaunch().UntilMenu().Click("NewGame");
        game.StepUntil(() => LoadingScreen.SHOWED);
        game.UntilPlayable();
        Assert.Equal((0, false), (LevelController.currentLevel, Portal.IsHavePartsInBag()));
        // The row itself must be gone, not just emptied.
        Assert.Null(SavedRow);
    }

    /// <summary>Plays on until every place of the stand shows its part, and says when each did.</summary>
    private List<float> SetMoments()
    {
        var moments = new List<float>();
        var places = LevelPortalBehaviour.Instance.PartsOnGround;
        while (moments.Count < places.Count)
        {
            // The first part may take up to 60 seconds to be set after the hand-in; once the row
            // has begun, each next one must follow within 2.
            var seconds = moments.Count == 0 ? 60 : 2;
            game.StepUntil(() => places.Count(place => place.Active) > moments.Count, seconds, "the next part is set");
            moments.Add(game.SecondsPlayed);
        }

        return moments;
    }

    [Fact]
    public void Ten_parts_from_the_chests_handed_in_open_the_portal_to_the_next_location()
    {
        game.WalkTo(10).Dig(Direction.Down, 4).StepSeconds(1.5f);
        game.Click("Action");
        game.StepSeconds(4);
        // Adds the live bag to the saved list, so the part may be in either one but must not be
        // lost or counted in both.
        Assert.Equal(1, Portal.GetPartsInBag(allParts: false).Count + SavedRow!.PARTS_IN_BAG_PARAM_ID.Length);

        // The chest already opened is left out, so the remaining ones bring the total to ten.
        foreach (var chest in Treasures.chests.Where(chest => chest.IsClose()))
            chest.StartOpen();

        game.StepSeconds(6);
        game.Restart();
        // After the restart all ten parts are carried and none is set, since nothing has been
        // handed in yet.
        Assert.Equal((10, 0), (SavedRow!.PARTS_IN_BAG_PARAM_ID.Length, SavedRow.COLLECTED_PARTS_PARAM_ID.Length));
        Assert.Equal(10, Treasures.GetOpenedChestsCount());

        game.FlyHome();
        Road.HandIn(game);
        var setAt = SetMoments();
        // Pairs each moment with the next one, so the gaps between parts are checked and not the
        // time of the first: each must be 0.3 seconds, give or take 0.05.
        Assert.All(setAt.Zip(setAt.Skip(1)), pair => Assert.Equal(0.3, pair.Second - pair.First, 0.05));
        game.StepSeconds(4);
        Assert.True(Portal.AllPartsCollected());
        Assert.True(LevelPortalBehaviour.Instance.IsFullShown);
        Assert.Equal(1, game.Log.Count(entry => entry.Text == PortalController.FirstWholePortalLog));

        game.Restart();
        Assert.True(LevelPortalBehaviour.Instance.IsFullShown);
        // The ten parts have moved to the collected list, and the stand is rebuilt whole from the
        // save.
        Assert.Equal(10, SavedRow!.COLLECTED_PARTS_PARAM_ID.Length);

        game.WalkTo(PortalColumn);
        Assert.True(Play.Shows("Go in"));
        game.Click("Action");
        game.UntilPlayable();
        Assert.Equal(1, LevelController.currentLevel);
    }
}
