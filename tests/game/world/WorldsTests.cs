using Mudpaw.Dog;
using Mudpaw.Economy;
using Mudpaw.Gates;
using Mudpaw.Items;
using Mudpaw.Persistence;
using Mudpaw.Progression;
using Mudpaw.World;

namespace Mudpaw.Tests.World;

public sealed class WorldsTests : IDisposable
{
    private const int HoleColumn = 12;
    private const int HoleDepth = 3;

    private readonly Play game = Play.NewGame();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_world_chosen_in_the_menu_plays_and_keeps_its_holes_and_the_garden_keeps_its_own(int location)
    {
        DigHole();
        var garden = (game.DogCell, MapController.getBC(HoleColumn, HoleDepth - 1, true));
        Assert.IsType<EmptyBlockController>(garden.Item2);
        Worlds.OpenUpTo(location);

        Worlds.ChooseInMenu(game, location);
        var world = LevelController.currentLevelData;
        Assert.Equal((location, 52, 90, 5), (world.SaveID, world.Width, world.Height, world.layers.Length));
        Assert.All(world.layers, layer => Assert.StartsWith($"location{location}/", layer.type.mainSprite.Id));
        Assert.Equal(new Vector2(3, 1.11f), PlayerController.Instance.Position, Vector2Comparer(0.1f));
        DigHole();
        var dogInWorld = game.DogCell;

        game.Restart();
        Assert.Equal((location, dogInWorld), (LevelController.currentLevel, game.DogCell));
        Assert.IsType<EmptyBlockController>(MapController.getBC(HoleColumn, HoleDepth - 1, true));

        Worlds.ChooseInMenu(game, 0);
        Assert.Equal((0, garden.DogCell), (LevelController.currentLevel, game.DogCell));
        Assert.IsType<EmptyBlockController>(MapController.getBC(HoleColumn, HoleDepth - 1, true));
    }

    [Theory]
    [InlineData(1, 102)]
    [InlineData(2, 103)]
    public void A_side_cave_is_reached_by_its_gate_shares_the_bag_and_leads_back_to_its_world(int main, int side)
    {
        Worlds.OpenUpTo(main);
        LevelController.Instance.GoToLocation(NextLocationEntry.For(main));
        game.UntilPlayable();
        BagController.Instance.PlaceToBag(LevelController.currentUniLocationData.locationItems[0].ItemGUIDString);
        var bag = BagController.Instance.GetItemsList().Select(item => item.iteminside!.ItemGUIDString).ToList();

        EnterSide(side);
        Assert.Equal((side, main), (LevelController.currentLevel, LevelController.currentMainLevel));
        Assert.True(LevelController.currentLevelData.IsAdditiveLocation);
        Assert.Equal(bag, BagController.Instance.GetItemsList().Select(item => item.iteminside!.ItemGUIDString));
        var chest = Assert.Single(BoxesAndChestsController.Instance.chests);
        Assert.Equal(Guid.Parse(LevelController.currentLevelData.additiveChest!.guid), chest.ItemGUID);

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
        Worlds.OpenUpTo(main);
        LevelController.Instance.GoToLocation(NextLocationEntry.For(side));
        game.UntilPlayable();
        HealthController.Instance.AddHealth(-1000);
        game.StepSeconds(4);
        game.UntilPlayable();
        Assert.Equal(main, LevelController.currentLevel);

        LevelController.Instance.GoToLocation(NextLocationEntry.For(side));
        game.UntilPlayable();
        HealthController.Instance.AddHealth(-1000);
        game.Crash().Continue();
        Assert.Equal(main, LevelController.currentLevel);
        Assert.Equal(LevelController.currentLevelData.positionInKennel.X, PlayerController.Instance.Position.X, 1);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void The_best_wear_for_gold_keeps_the_dog_brave_enough_to_dig_on_the_bottom_row(int location)
    {
        LevelController.Instance.GoToLocation(NextLocationEntry.For(location));
        game.UntilPlayable();
        var bestForGold =
            from wear in WearBehaviour.Catalogue
            where wear.Definition.price.Price!.Currency == BuyAbleItem.CurrencyType.Gold
            group wear by wear.Definition.category into category
            select category.MaxBy(wear => wear.Definition.EyeModifyVersion.Value)!.Definition.attach;
        Dressing.PutOn([.. bestForGold]);

        for (var row = 86; row <= 89; row++)
            MapController.Instance.ExplodeZone(0, new Vector2(HoleColumn, -row), withAddToDB: true);

        PlayerController.Instance.Position = new Vector2(HoleColumn, -88);
        game.StepSeconds(3);
        Assert.True(ScareController.Instance.GetScare() > 0.5f, $"courage {ScareController.Instance.GetScare()}");
    }

    private void EnterSide(int side)
    {
        Assert.Single(GateManager.Instance.Gates, gate => gate.gateNum == side).UseGate();
        game.UntilPlayable();
    }

    private void DigHole() => game.WithPlainEarth(HoleColumn - 1, HoleColumn + 1, HoleDepth + 1)
        .WalkTo(HoleColumn).Dig(Direction.Down, HoleDepth).StepSeconds(1);

    private static IEqualityComparer<Vector2> Vector2Comparer(float slack) =>
        EqualityComparer<Vector2>.Create((a, b) => Vector2.Distance(a, b) <= slack, _ => 0);
}

/// <summary>Ways into the worlds that a player has opened.</summary>
internal static class Worlds
{
    /// <summary>Marks the portal of a location as whole, as the portal quest leaves it.</summary>
    public static void CompletePortal(int level)
    {
        var row = new DBParametrData(SaveController.PORTAL_DATA, level);
        row.SetObjectContinedObject(new DBDataPortal { COLLECTED_PARTS_PARAM_ID = [.. Enumerable.Range(0, 10).Select(i => $"part{i}")] });
        DBController.Instance.AddObject(row);
    }

    /// <summary>Completes the portals of every world before this one.</summary>
    public static void OpenUpTo(int location)
    {
        for (var before = 0; before < location; before++)
            CompletePortal(before);
    }

    /// <summary>From the menu, by the location choice's arrows and a card's start.</summary>
    public static void ChooseInMenu(Play game, int location)
    {
        game.Relaunch().UntilMenu().Click("Play");
        game.StepUntil(() => Play.IsChoosingLocation);
        var window = LocationChoiseWindow.Instance;
        while (window.CurrentPage != location)
        {
            game.Click(window.CurrentPage < location ? "Right" : "Left");
            game.StepSeconds(1.5f);
        }

        game.Click("Start");
        game.UntilPlayable();
    }
}
