using Mudpaw.App;
using Mudpaw.Economy;
using Mudpaw.Items;
using Mudpaw.Persistence;
using Mudpaw.Progression;
using Mudpaw.World;

namespace Mudpaw.Tests.Progression;

/// <summary>The whole course of the game, from a new save to the whole pyramid, across kills and restarts.</summary>
public sealed class RoadTests
{
    private const float GrandmaColumn = 37.6f;

    private static TaskLocationController Tasks => TaskLocationController.Instance;

    private static CollectionController Collections => CollectionController.Instance;

    private static BoxesAndChestsController Treasures => BoxesAndChestsController.Instance;

    /// <summary>A task pays in gold, crystals or roulette balls, as chance draws.</summary>
    private static (int Gold, int Crystals, int Balls) Wealth =>
        (MoneyController.Instance.Money, CrystalController.Instance.Crystals, RollController.Instance.GetBallsCount());

    [Fact]
    public void A_new_save_is_played_through_a_task_a_shelf_both_portals_and_ten_altars_to_the_whole_pyramid()
    {
        using var game = Play.NewGame();
        DoATask(game);
        FillAShelf(game);

        foreach (var location in new[] { 0, 1 })
        {
            Assert.Equal(location, LevelController.currentLevel);
            foreach (var chest in Treasures.chests.Where(chest => chest.IsClose()))
                chest.StartOpen();

            game.StepUntil(() => PortalController.Instance.AllPartsHave() && !InterfaceController.IsWindowOpen, 40, "every part has come");
            game.StepSeconds(12);
            game.Crash().Continue();
            Assert.Equal((10, 10), (SavedPortal()!.PARTS_IN_BAG_PARAM_ID.Length, Treasures.GetOpenedChestsCount()));

            game.FlyHome();
            Road.HandIn(game);
            game.StepUntil(() => PortalController.Instance.AllPartsCollected(), 90, "every part is set");
            game.StepSeconds(4);
            game.Restart();
            Assert.Equal(10, SavedPortal()!.COLLECTED_PARTS_PARAM_ID.Length);

            game.WalkTo(Road.PortalColumn).Click("Action");
            game.UntilPlayable();
        }

        Assert.Equal(2, LevelController.currentLevel);
        var altars = Treasures.chests.OfType<AltarBehaviour>().OrderBy(altar => altar.index).ToList();
        Assert.Equal(10, altars.Count);
        foreach (var altar in altars)
        {
            altar.StartOpen();
            game.StepSeconds(altar.index is 6 or 10 ? 14 : 10);
            if (altar.index == 5)
                game.Crash().Continue();
        }

        game.Restart();
        Assert.True(PyramidController.Instance.AllPartsHave());
        Assert.Equal(Enumerable.Range(1, 10).Select(n => $"{n}"), PyramidController.Instance.RestoredParts);
    }

    private static DBDataPortal? SavedPortal() => DBController.Instance
        .GetParamData(SaveController.PORTAL_DATA, LevelController.currentMainLevel)?.ObjectValue as DBDataPortal;

    private static void DoATask(Play game)
    {
        game.Minimise(TimeSpan.FromMinutes(TaskLocationController.DELAY_BEFORE_QUEST_ISSUE));
        game.CloseWindow();
        game.WalkTo(GrandmaColumn).Click("WorldButton/Action");
        game.Click("QuestInfoWindow/Panel/Content/Accept");
        game.Restart();
        var stage = Tasks.currentData!.AchievementStageLink;
        AchievementEvents.OnProgressAdd.Call(
            stage.type, stage.achievementData.LowInsteadOfHightProgress ? 0 : stage.maxProgress);
        game.StepSeconds(12);
        game.Crash().Continue();

        var before = Wealth;
        game.WalkTo(GrandmaColumn).Click("WorldButton/Action");
        var take = game.Reach("QuestAwardWindow/Award/Take");
        game.StepSeconds(1);
        game.Click(take);
        game.Click(take);
        game.StepSeconds(3);
        var paid = Wealth;
        Assert.NotEqual(before, paid);
        game.Restart();
        Assert.Equal((TaskLocationState.WAIT_AVAILABLE, paid), (Tasks.GetStateOfCurrentTask(), Wealth));
    }

    private static void FillAShelf(Play game)
    {
        var toys = Collections.GetCollectionsCount().Single(collection => collection.Name == "Collections.ToyBox");
        foreach (var kind in Collections.GetCollectionItems(toys))
            Loot.Drop(kind.Object.Name.Split('/')[^1]);

        game.StepUntil(() => Collections.GetCollectionState(toys) == ShelfStates.Completed, 40, "the shelf is full");
        game.StepSeconds(12);
        game.Crash().Continue();

        var before = CrystalController.Instance.Crystals;
        Road.TakeFirstShelfPrize(game);
        game.CloseWindow();
        game.Restart();
        Assert.Equal(ShelfStates.Awarded, Collections.GetCollectionState(toys));
        Assert.Equal(before + toys.crystalReward.Value, CrystalController.Instance.Crystals);
    }
}
