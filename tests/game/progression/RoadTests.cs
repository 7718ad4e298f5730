using Mudpaw.App;
using Mudpaw.Economy;
using Mudpaw.Items;
using Mudpaw.Persistence;
using Mudpaw.Progression;
using Mudpaw.Tests.Items;
using Mudpaw.World;

namespace Mudpaw.Tests.Progression;

/// <summary>The whole course of the game, from a new save to the whole pyramid, across kills and restarts.</summary>
public sealed class RoadTests
{
    private const float GrandmaColumn = 37.6f;
    private const int PastTheCollections = 10;
    private const int TaskSeconds = 10;
    private const int MostExtraOutings = 5;
    private const int GoesPerExtraOuting = 4;

    /// <summary>The arm swings, and the camera shows the pyramid's new piece and comes back.</summary>
    private const float AltarSeconds = 14;

    private static TaskLocationController Tasks => TaskLocationController.Instance;

    private static CollectionController Collections => CollectionController.Instance;

    private static BoxesAndChestsController Treasures => BoxesAndChestsController.Instance;

    private static IEnumerable<AltarBehaviour> Altars => Treasures.chests.OfType<AltarBehaviour>();

    private static Collection Toys => Collections.GetCollectionsCount().Single(shelf => shelf.Name == "Collections.ToyBox");

    /// <summary>Tasks that digging up a few finds, selling them and eating do.</summary>
    private static readonly AchievementConditionTypes[] DoneOnTheWay =
    [
        AchievementConditionTypes.DIG_CELL, AchievementConditionTypes.DIG_ITEM, AchievementConditionTypes.DOG_RUN,
        AchievementConditionTypes.GET_MONEY, AchievementConditionTypes.MISK_EAT,
    ];

    /// <summary>A task pays in gold, crystals or roulette balls, as chance draws.</summary>
    private static (int Gold, int Crystals, int Balls) Wealth =>
        (MoneyController.Instance.Money, CrystalController.Instance.Crystals, RollController.Instance.GetBallsCount());

    [Fact]
    public void A_new_save_is_played_through_a_task_a_shelf_both_portals_and_ten_altars_to_the_whole_pyramid()
    {
        using var game = Play.NewGame();
        AcceptATask(game);
        FillAShelfOnTheTask(game);
        TakeTheTasksPay(game);
        TakeTheShelfsPrize(game);

        // What the outing has earned buys a helmet whose light lets the dog dig deeper without fear.
        game.BuyWear("miner-helmet");
        Assert.Contains(WearController.Instance.GetUsedWears(), wear => wear.Definition.attach == "miner-helmet");

        foreach (var location in new[] { 0, 1 })
        {
            Assert.Equal(location, LevelController.currentLevel);
            OpenEveryChest(game);
            game.StepUntil(() => PortalController.Instance.AllPartsHave() && !InterfaceController.IsWindowOpen, 40, "every part has come");
            game.StepSeconds(12);
            game.Crash().Continue();
            Assert.Equal((10, 10), (SavedPortal()!.PARTS_IN_BAG_PARAM_ID.Length, Treasures.GetOpenedChestsCount()));

            Assert.True(game.TrySurface(), $"no way up from {game.DogCell}");
            Road.HandIn(game);
            game.StepUntil(() => PortalController.Instance.AllPartsCollected(), 90, "every part is set");
            game.StepSeconds(4);
            game.Restart();
            Assert.Equal(10, SavedPortal()!.COLLECTED_PARTS_PARAM_ID.Length);

            game.WalkTo(Road.PortalColumn).Click("Action");
            game.UntilPlayable();
        }

        Assert.Equal(2, LevelController.currentLevel);
        var order = OpenEveryAltar(game);
        game.Restart();
        Assert.True(PyramidController.Instance.AllPartsHave());
        Assert.Equal(order.Select(n => $"{n}"), PyramidController.Instance.RestoredParts);
    }

    /// <summary>
    /// The altars that an outing reaches go first, dug to from the lawn; then the dog is set down by the others, and
    /// has no way home from there. A kill comes halfway. Says in which order their pieces were restored.
    /// </summary>
    private static List<int> OpenEveryAltar(Play game)
    {
        var altars = Treasures.chests.OfType<AltarBehaviour>().OrderBy(altar => altar.index).ToList();
        Assert.Equal(10, altars.Count);
        var dug = altars.Where(altar => TreasureHunt.IsWithinAnOuting(altar, leastColumn: 0)).ToList();
        Assert.NotEmpty(dug);
        var order = dug.Concat(altars.Except(dug)).Select(altar => altar.index).ToList();
        foreach (var (index, opened) in order.Select((index, place) => (index, place + 1)))
        {
            // A restart makes the altars anew.
            var altar = Altars.Single(each => each.index == index);
            if (opened <= dug.Count)
                game.OpenFromTheLawn(altar, leastColumn: 0);
            else
                game.OpenFromNearby(altar);

            game.StepSeconds(AltarSeconds);
            if (opened == 5)
                game.Crash().Continue();
        }

        return order;
    }

    /// <summary>
    /// The dog digs from the lawn to the chests that an outing reaches, and flies home up its own shaft; on the lawn it
    /// keeps clear of the collections, which would take its parts as it passes. Whether a chest is in reach is asked
    /// when its turn comes, since a shaft dug meanwhile can leave a room's side with no floor to dig in from. By the
    /// others the dog is set down last, and has no way home from there.
    /// </summary>
    private static void OpenEveryChest(Play game)
    {
        var chests = Treasures.chests.OrderBy(chest => chest.Position.Y).ToList();
        Assert.Equal(10, chests.Count);
        List<ChestBehaviour> setDown = [];
        foreach (var chest in chests)
        {
            if (TreasureHunt.IsWithinAnOuting(chest, PastTheCollections))
                game.OpenFromTheLawn(chest, PastTheCollections);
            else
                setDown.Add(chest);
        }

        Assert.NotEqual(chests.Count, setDown.Count);
        foreach (var chest in setDown)
            game.OpenFromNearby(chest);

        game.StandAt(PastTheCollections, -1);
    }

    private static DBDataPortal? SavedPortal() => DBController.Instance
        .GetParamData(SaveController.PORTAL_DATA, LevelController.currentMainLevel)?.ObjectValue as DBDataPortal;

    /// <summary>A player turns down a task that the outing ahead would not do, and waits for the next offer.</summary>
    private static void AcceptATask(Play game)
    {
        game.Minimise(TimeSpan.FromMinutes(TaskLocationController.DELAY_BEFORE_QUEST_ISSUE));
        game.CloseWindow();
        Assert.Equal(TaskLocationState.NOT_STARTED, Tasks.GetStateOfCurrentTask());
        for (var offers = 1; !DoneOnTheWay.Contains(Tasks.currentData!.AchievementStageLink.type); offers++)
        {
            Assert.True(offers < 8, $"no task that an outing does, last {Tasks.currentData.AchievementStageLink.type}");
            AskGrandma(game);
            game.Click("QuestInfoWindow/Panel/Close");
            game.StepSeconds(1);
            game.Minimise(TimeSpan.FromMinutes(TaskLocationController.DELAY_AFTER_NONACCEPT_QUEST));
            game.CloseWindow();
            Assert.Equal(TaskLocationState.NOT_STARTED, Tasks.GetStateOfCurrentTask());
        }

        AskGrandma(game);
        game.Click("QuestInfoWindow/Panel/Content/Accept");
        game.Restart();
        Assert.Equal(TaskLocationState.STARTED, Tasks.GetStateOfCurrentTask());
    }

    /// <summary>The dog digs up the toys, comes home, sells what it found and eats: that does the task too.</summary>
    private static void FillAShelfOnTheTask(Play game)
    {
        game.DigUp(Toys);
        game.StepUntil(() => Collections.GetCollectionState(Toys) == ShelfStates.Completed, 10, "the shelf is full");
        game.StepSeconds(12);
        game.Crash().Continue();
        Assert.Equal(ShelfStates.Completed, Collections.GetCollectionState(Toys));

        // A faint on the way spills the bag, and a task that counts the gold sold then wants another outing.
        game.GoHomeAndEat();
        for (var outings = 1; !IsTheTaskDone(game); outings++)
        {
            Assert.True(outings <= MostExtraOutings, $"the task is not done: {Tasks.currentData!.AchievementStageLink.type}");
            game.DigUpMore(GoesPerExtraOuting);
        }

        game.StepSeconds(12);
        game.Crash().Continue();
        Assert.Equal(TaskLocationState.WAIT_AWARD, Tasks.GetStateOfCurrentTask());
    }

    /// <summary>The task's progress shows a moment after the meal or the sale that did it.</summary>
    private static bool IsTheTaskDone(Play game)
    {
        for (var waited = 0; waited < TaskSeconds && Tasks.GetStateOfCurrentTask() != TaskLocationState.WAIT_AWARD; waited++)
            game.StepSeconds(1);

        return Tasks.GetStateOfCurrentTask() == TaskLocationState.WAIT_AWARD;
    }

    /// <summary>Walks up to the grandmother and taps her button.</summary>
    private static void AskGrandma(Play game)
    {
        game.WakeUp().StrollTo(GrandmaColumn - 3).StrollTo(GrandmaColumn).Click("WorldButton/Action");
    }

    /// <summary>Her award is taken with two quick presses, and only the first pays.</summary>
    private static void TakeTheTasksPay(Play game)
    {
        var award = Tasks.currentData!.AchievementStageLink.award.Single();
        var before = Wealth;
        AskGrandma(game);
        var take = game.Reach("QuestAwardWindow/Award/Take");
        game.StepSeconds(1);
        game.Click(take);
        game.Click(take);
        game.StepSeconds(3);
        var paid = Paid(before, award);
        Assert.Equal(paid, Wealth);
        game.Restart();
        Assert.Equal((TaskLocationState.WAIT_AVAILABLE, paid), (Tasks.GetStateOfCurrentTask(), Wealth));
    }

    private static (int, int, int) Paid((int Gold, int Crystals, int Balls) before, AchivementAwardEntry award) =>
        award.item switch
        {
            GoldAsGoods => (before.Gold + award.count, before.Crystals, before.Balls),
            CrystalsAsGoods => (before.Gold, before.Crystals + award.count, before.Balls),
            _ => (before.Gold, before.Crystals, before.Balls + award.count),
        };

    private static void TakeTheShelfsPrize(Play game)
    {
        var before = CrystalController.Instance.Crystals;
        Road.TakeFirstShelfPrize(game);
        game.CloseWindow();
        game.Restart();
        Assert.Equal(ShelfStates.Awarded, Collections.GetCollectionState(Toys));
        Assert.Equal(before + Toys.crystalReward.Value, CrystalController.Instance.Crystals);
    }
}
