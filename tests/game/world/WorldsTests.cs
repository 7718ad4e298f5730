/*
 * Plays whole games across several locations: a garden (0), later worlds (1 and 2) and side
 * locations (101 to 103). The tests travel by the menu, by gates, by the return button or directly
 * through the LevelController, and wait for UntilPlayable before they read the new location's
 * state. Restart, Relaunch and Crash then show what was saved: holes, open burrows, the bag,
 * chests and the place where the dog wakes. The controllers are looked up again through Instance
 * after each journey instead of being kept in variables.
 */
using Mudpaw.App;
using Mudpaw.Dog;
using Mudpaw.Economy;
using Mudpaw.Gates;
using Mudpaw.Items;
using Mudpaw.Persistence;
using Mudpaw.Progression;
using Mudpaw.Tunnel;
using Mudpaw.World;

namespace Mudpaw.Tests.World;

public sealed class WorldsTests : IDisposable
{
    /// <summary>
    /// Rows count from 0, so a hole of depth 3 ends in row 2, which is why the tests look at
    /// HoleDepth - 1.
    /// </summary>
    private const int HoleColumn = 12;
    private const int HoleDepth = 3;

    /// <summary>
    /// xUnit creates the class anew for each test case, so each case gets its own new game.
    /// </summary>
    private readonly Play game = Play.NewGame();

    public void Dispose() => game.Dispose();

    /// <summary>What each location's data says of its tunnels, of its comics and of the way back.</summary>
    [Theory]
    [InlineData(0, 15, false, true, 0)]
    [InlineData(1, 0, false, false, 0)]
    [InlineData(2, 0, true, false, 1)]
    [InlineData(101, 15, false, true, 0)]
    public void Each_location_prices_and_shapes_its_tunnels_shows_comics_or_not_and_leads_back_where_it_should(
        int location, int tunnelPrice, bool mineShafts, bool comics, int back)
    {
        game.GoTo(location);
        var tunnels = TunnelsController.Instance;
        Assert.Equal(
            (tunnelPrice, mineShafts), (tunnels.TunnelOpenPrice, tunnels.CurrentTemplate == tunnels.tunnelTemplate3));

        // With these lookups replaced, any comic has a picture and a voice, so whether one shows
        // depends on the location and not on the content files.
        ComicsFiles.PictureId = (_, _) => "common/kit/panel";
        ComicsFiles.VoiceId = (_, _) => "audio/people/Grandma1";
        ComicsController.instance!.ShowComics(1);
        Assert.Equal(comics, ComicsController.IsComicsActive());
        // Where the location shows no comics there may be nothing to close, hence the null check.
        ComicsBehaviour.Existing?.ForceDisable();

        var button = WorldButtonPool.Instance.GetWorldButton();
        button.Init(WorldButtonsTypes.RETURN_TO_PREVIOUS_LOCATION);
        button.Show();
        game.StepSeconds(1);
        button.OnClick();
        // Waiting for the loading screen first keeps UntilPlayable from being satisfied by the
        // location that is about to be left.
        game.StepUntil(() => LoadingScreen.SHOWED);
        game.UntilPlayable();
        Assert.Equal(back, LevelController.currentLevel);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_world_chosen_in_the_menu_plays_and_keeps_its_holes_and_the_garden_keeps_its_own(int location)
    {
        DigHole();
        // Taken after the dig, so it holds the cell where the dog stands in its hole. The garden
        // must give back that same cell after the stay in the other world.
        var garden = (game.DogCell, MapController.getBC(HoleColumn, HoleDepth - 1, true));
        Assert.IsType<EmptyBlockController>(garden.Item2);
        Travel.OpenUpTo(location);

        ChooseInMenu(location);
        var world = LevelController.currentLevelData;
        Assert.Equal((location, 52, 90, 5), (world.SaveID, world.Width, world.Height, world.layers.Length));
        Assert.All(world.layers, layer => Assert.StartsWith($"location{location}/", layer.type.mainSprite.Id));
        Assert.Equal(new Vector2(3, 1.11f), PlayerController.Instance.Position, Vector2Comparer(0.1f));
        // The same column and depth as in the garden, so the checks after the restart and after
        // the return can look at the same cell.
        DigHole();
        var dogInWorld = game.DogCell;

        game.Restart();
        Assert.Equal((location, dogInWorld), (LevelController.currentLevel, game.DogCell));
        Assert.IsType<EmptyBlockController>(MapController.getBC(HoleColumn, HoleDepth - 1, true));

        ChooseInMenu(0);
        Assert.Equal((0, garden.DogCell), (LevelController.currentLevel, game.DogCell));
        Assert.IsType<EmptyBlockController>(MapController.getBC(HoleColumn, HoleDepth - 1, true));
    }

    [Theory]
    [InlineData(1, "burrow")]
    [InlineData(2, "mine")]
    public void The_burrows_of_a_later_world_open_by_themselves_and_stay_open(int location, string look)
    {
        game.GoTo(location);
        var ends = TunnelsController.Instance.Ends;
        // Two tunnels with two ends each. The numbers are sorted because the order of Ends does
        // not matter here.
        Assert.Equal([1, 1, 2, 2], ends.Select(end => end.tunnelNumber).Order());
        Assert.All(ends, end => Assert.True(end.isOpen));
        Assert.All(ends, end => Assert.Contains($"/{look}-", end.OpenLook.Id, StringComparison.Ordinal));

        game.Restart();
        Assert.Equal(4, TunnelsController.Instance.Ends.Count(end => end.isOpen));
    }

    [Theory]
    [InlineData(1, 102)]
    [InlineData(2, 103)]
    public void A_side_cave_is_reached_by_its_gate_shares_the_bag_and_leads_back_to_its_world(int main, int side)
    {
        game.GoTo(main);
        // Puts one item in before the journey, so that the comparison in the cave is not between
        // two empty bags.
        BagController.Instance.PlaceToBag(LevelController.currentUniLocationData.locationItems[0].ItemGUIDString);
        // ToList reads the ids now. A query left unevaluated would run in the cave and compare the
        // bag there with itself.
        var bag = BagController.Instance.GetItemsList().Select(item => item.iteminside!.ItemGUIDString).ToList();

        EnterSide(side);
        Assert.Equal((side, main), (LevelController.currentLevel, LevelController.currentMainLevel));
        Assert.True(LevelController.currentLevelData.IsAdditiveLocation);
        Assert.Equal(bag, BagController.Instance.GetItemsList().Select(item => item.iteminside!.ItemGUIDString));
        var chest = Assert.Single(BoxesAndChestsController.Instance.chests);
        Assert.Equal(Guid.Parse(LevelController.currentLevelData.additiveChest!.guid), chest.ItemGUID);

        // Single also checks that the cave has one gate only, the one that leads back.
        Assert.Single(GateManager.Instance.Gates).UseGate();
        game.UntilPlayable();
        Assert.Equal(main, LevelController.currentLevel);

        // The menu offers the world's card for a game saved in its cave, and the cave keeps its chest.
        EnterSide(side);
        game.Restart();
        Assert.Equal(main, LevelController.currentLevel);
        EnterSide(side);
        Assert.Single(BoxesAndChestsController.Instance.chests);
    }

    [Theory]
    [InlineData(1, 102)]
    [InlineData(2, 103)]
    public void A_dog_that_dies_in_a_side_cave_wakes_at_its_world_kennel_even_after_a_restart(int main, int side)
    {
        Travel.OpenUpTo(main);
        LevelController.Instance.GoToLocation(NextLocationEntry.For(side));
        game.UntilPlayable();
        HealthController.Instance.AddHealth(-1000);
        // Gives the death time to play out and the journey home time to begin before waiting for a
        // playable game.
        game.StepSeconds(4);
        game.UntilPlayable();
        Assert.Equal(main, LevelController.currentLevel);

        LevelController.Instance.GoToLocation(NextLocationEntry.For(side));
        game.UntilPlayable();
        HealthController.Instance.AddHealth(-1000);
        // The game is cut off straight after the fatal loss of health, with no step in between, so
        // the way back to the world has to be found when the game is continued.
        game.Crash().Continue();
        Assert.Equal(main, LevelController.currentLevel);
        // The last argument is a number of decimal places, not a tolerance: both values are
        // compared after rounding to one decimal.
        Assert.Equal(LevelController.currentLevelData.positionInKennel.X, PlayerController.Instance.Position.X, 1);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void The_best_wear_for_gold_keeps_the_dog_brave_enough_to_dig_on_the_bottom_row(int location)
    {
        game.GoTo(location);
        // Takes one piece from each category, the one with the highest EyeModifyVersion value
        // among those sold for gold. Of two gold pieces in one category with 0.2 and 0.4, the
        // second is put on.
        var bestForGold =
            from wear in WearBehaviour.Catalogue
            where wear.Definition.price.Price!.Currency == BuyAbleItem.CurrencyType.Gold
            group wear by wear.Definition.category into category
            select category.MaxBy(wear => wear.Definition.EyeModifyVersion.Value)!.Definition.attach;
        Dressing.PutOn([.. bestForGold]);

        // Opens column 12 from row 86 to row 89, the last of 90 rows counted from 0, so that the
        // dog placed at height -88 stands in free space.
        for (var row = 86; row <= 89; row++)
            MapController.Instance.ExplodeZone(0, new Vector2(HoleColumn, -row), withAddToDB: true);

        PlayerController.Instance.Position = new Vector2(HoleColumn, -88);
        game.StepSeconds(3);
        Assert.True(ScareController.Instance.GetScare() > 0.5f, $"courage {ScareController.Instance.GetScare()}");
    }

    /// <summary>From the menu, by the location choice's arrows and a card's start.</summary>
    private void ChooseInMenu(int location)
    {
        game.Relaunch().UntilMenu().Click("Play");
        game.StepUntil(() => Play.IsChoosingLocation);
        var window = LocationChoiseWindow.Instance;
        // Relies on page numbers being equal to location numbers. From page 0 to location 2 this
        // clicks Right twice, and the 1.5 seconds let the page turn before CurrentPage is read
        // again.
        while (window.CurrentPage != location)
        {
            game.Click(window.CurrentPage < location ? "Right" : "Left");
            game.StepSeconds(1.5f);
        }

        game.Click("Start");
        game.UntilPlayable();
    }

    private void EnterSide(int side)
    {
        // Single returns the gate it finds and fails if none or several lead to that side.
        Assert.Single(GateManager.Instance.Gates, gate => gate.gateNum == side).UseGate();
        game.UntilPlayable();
    }

    /// <summary>
    /// Lays plain earth in columns 11 to 13, four rows deep, and digs three of them, so the dig
    /// does not depend on what the map held there and one row is left under the hole.
    /// </summary>
    private void DigHole() => game.WithPlainEarth(HoleColumn - 1, HoleColumn + 1, HoleDepth + 1)
        .WalkTo(HoleColumn).Dig(Direction.Down, HoleDepth).StepSeconds(1);

    /// <summary>
    /// Values within the slack count as equal although they differ, so the hash has to be the same
    /// for all of them; hence the constant 0.
    /// </summary>
    private static IEqualityComparer<Vector2> Vector2Comparer(float slack) =>
        EqualityComparer<Vector2>.Create((a, b) => Vector2.Distance(a, b) <= slack, _ => 0);
}
