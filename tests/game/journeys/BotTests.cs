using Mudpaw.App;
using Mudpaw.Dev;
using Mudpaw.Dog;
using Mudpaw.Economy;
using Mudpaw.Items;
using Mudpaw.Persistence;
using Mudpaw.Progression;
using Mudpaw.Tests.World;
using Mudpaw.Tutorial;
using Mudpaw.World;

using static Mudpaw.Tests.Items.ChestRooms;

namespace Mudpaw.Tests.Journeys;

/// <summary>The bot that plays the game through: it has to get past a first launch and earn its keep.</summary>
public sealed class BotTests
{
    private const float KennelColumn = 17;
    private const float KennelWaitSeconds = 30;
    private const int BigBlastRange = 3;
    private const string SledRun = "d252ea98-700d-5141-91e5-fa3833757879";

    [Fact]
    public void A_newcomer_plays_the_tutorial_and_its_first_outings_last_minutes_and_pay_for_their_meals()
    {
        using var game = Play.NewGameWithTutorial();
        var tutorial = FirstLaunch.Play(game);
        var plan = new GardenPlan();
        var bot = new Dev.Bot(game, plan, new WorldTable(plan.Name));

        var outings = Enumerable.Range(0, 3).Select(_ => bot.GoOnOuting()).ToList();

        Assert.Equal(["school-satchel"], tutorial.Bought);
        Assert.True(PortalController.Instance.PartWasDigged());
        Assert.All(outings, outing => Assert.InRange(outing.Seconds, 60, 300));
        Assert.All(outings, outing => Assert.True(outing.Earned > outing.MealPrice, $"{outing}"));
        Assert.Equal(0, outings.Sum(outing => outing.Faints));
    }

    /// <summary>After the tutorial the man speaks of the whole portal in a cloud that waits for a click.</summary>
    [Fact]
    public void After_the_tutorial_the_bot_hands_in_the_tenth_part_reads_the_mans_cloud_and_goes_through_the_portal()
    {
        using var game = Play.NewGameWithTutorial();
        FirstLaunch.Play(game);
        foreach (var chest in BoxesAndChestsController.Instance.chests.Where(chest => chest.CanOpen()))
            chest.StartOpen();

        game.StepUntil(() => PortalController.Instance.AllPartsHave(), 40, "every part has come");
        game.StepSeconds(10);
        var plan = new GardenPlan();
        plan.BetweenOutings(game);
        plan.MoveOn(game);

        Assert.Equal(1, LevelController.currentLevel);
    }

    /// <summary>
    /// The blast lesson began as the dog went home past a square stone, and waits on the lawn, where no meal is brought
    /// and no TNT goes off. The old hole that the dog dug beside the stone is still there.
    /// </summary>
    [Fact]
    public void A_blast_lesson_that_waits_on_the_lawn_is_done_by_an_old_hole_before_the_meal()
    {
        using var game = Play.NewGameWithTutorial();
        TutorialSceneController.Instance.SkipAll();
        game.WithPlainEarth(firstColumn: 11, lastColumn: 14, rows: 4);
        CaveGround.PutStone(13, 1, isRound: false);
        game.WalkTo(12).Dig(Direction.Down, 2).FlyHome();
        Assert.Equal(TutorialSceneTypes.START_EXPLODE, TutorialWalk.Current);
        FoodController.Instance.AddFood(-60, ignoreboundary: true, withAnim: false);
        var plan = new GardenPlan();

        new Dev.Bot(game, plan, new WorldTable(plan.Name)).GoOnOuting();

        Assert.NotEqual(TutorialSceneTypes.START_EXPLODE, TutorialWalk.Current);
        Assert.False(AutoEatController.Instance.CanEat());
    }

    /// <summary>
    /// On this seed the blast lesson begins deep in the garden just as the dog picks up a sausage from a box. The lesson
    /// waits for its TNT all the same, and the blast lets the dog go on.
    /// </summary>
    [Fact]
    public void A_blast_lesson_that_begins_as_the_dog_picks_up_a_good_ends_with_its_blast_and_leaves_the_dog_free()
    {
        using var game = Play.NewGameWithTutorial(8700008);
        FirstLaunch.Play(game);
        var plan = new GardenPlan();

        new Dev.Bot(game, plan, new WorldTable(plan.Name)).GoOnOuting();

        Assert.Equal(TutorialState.FINISHED, TutorialSceneController.GetKey(TutorialSceneTypes.GO_OUT_FROM_EXPLODE));
        Assert.False(DogBehaviour.ignoreByTutorial);
    }

    /// <summary>
    /// A room of admin stone whose only doorway, (42, 11), is dug from the side: once the cell before it has lost its
    /// floor, as to the blast lesson's TNT and a shaft dug on down, digging reaches it no more, and big dynamite from
    /// the garden's shop opens it. A blast set off under the room, at (43, 13), also takes the floor under the chest,
    /// and the dog then reaches the chest only in flight.
    /// </summary>
    [Theory]
    [InlineData(8300002, true)]
    [InlineData(8300004, false)]
    public void A_garden_chest_whose_doorway_lost_its_floor_is_blasted_open_and_opened(int seed, bool blastUnderRoom)
    {
        using var game = Play.NewGameWithTutorial(seed);
        TutorialSceneController.Instance.SkipAll();
        TutorialSceneController.SetKey(TutorialSceneTypes.START_EXPLODE, TutorialState.FINISHED, save: true);
        var sealedChest = new Cell(44, 11);
        foreach (var chest in BoxesAndChestsController.Instance.chests.Where(chest => Cell.At(chest.Position) != sealedChest))
            chest.StartOpen();

        Digging.Tunnel(41, 0, Direction.Down, 14);
        var plan = new GardenPlan();
        Assert.Equal([sealedChest], Beside.SealedOff(plan.Goals));
        if (blastUnderRoom)
            MapController.Instance.ExplodeZone(BigBlastRange, new Vector2(43, -13));

        MoneyController.Instance.SetMoney(1000);
        plan.BetweenOutings(game);
        new Dev.Bot(game, plan, new WorldTable(plan.Name)).DigUntilItIsTimeToGo();

        Assert.Empty(plan.Goals);
    }

    /// <summary>
    /// The dog dozed off soon after it came to the kennel, and the press that wakes it falls on the moment when the
    /// kennel's own wait runs out and puts it to sleep again: the held press does not wake it twice, a new one does.
    /// </summary>
    [Fact]
    public void A_dog_that_the_kennel_puts_back_to_sleep_during_the_press_that_woke_it_is_woken_by_another()
    {
        using var game = Play.NewGame();
        game.WalkTo(Loot.StallColumn);
        PlayerController.Instance.Position = new Vector2(KennelColumn, game.Dog.Position.Y);
        game.Step();
        SleepController.Instance.FinishBlockedSleep();
        game.StepSeconds(KennelWaitSeconds - 0.5f);

        game.WakeUp();

        Assert.False(SleepController.IsDogAsleep);
    }

    /// <summary>
    /// The way to the place beside the quarry's sled-run chest came down a shaft that goes on below it, walled in hard
    /// stone. The dog is still dropping through the place when it gets there: walking needs ground under it, so the
    /// dog is flown back up and into the chest's cell, as a player steers it, and the chest opens.
    /// </summary>
    [Fact]
    public void A_dog_that_drops_through_the_place_beside_a_chest_is_flown_in_and_opens_it()
    {
        using var game = Play.NewGame();
        game.GoTo(1);
        Dressing.PutOn("hiking-pack", "explorer-hat", "star-glasses", "bell-collar", "clown-nose", "wizard-hat");
        var (chest, column, row) = Chest(SledRun);
        var beside = new Cell(column + 1, row);
        Digging.Tunnel(beside.Column, row - 2, Direction.Down, 5);
        for (var below = row + 1; below <= row + 3; below++)
        {
            CaveGround.PutStone(column, below, isRound: false, isHard: true);
            CaveGround.PutStone(column + 2, below, isRound: false, isHard: true);
        }

        PlayerController.Instance.Position = new Vector2(beside.Column, 2 - row);
        game.StepUntil(() => game.DogCell == (beside.Column, row), 2, $"the dog drops to {beside}");
        var plan = new QuarryPlan();

        plan.Reached(game, beside);

        Assert.False(chest.IsClose());
    }

    /// <summary>
    /// At the foot of a shaft the only way out is down. The TNT drops after the dog, and a small one holds its last
    /// second while the dog stands in its blast: the dog has to get out of its column.
    /// </summary>
    [Fact]
    public void A_TNT_lit_at_the_foot_of_a_shaft_follows_the_dog_down_and_the_dog_gets_out_of_its_way()
    {
        using var game = Play.NewGame();
        MoneyController.Instance.SetMoney(1000);
        game.BuyGoods(Blasting.SmallTnt);
        game.WithPlainEarth(4, 16, 46);
        Digging.Tunnel(10, 0, Direction.Down, 39);
        for (var row = 38; row <= 41; row++)
        {
            CaveGround.PutStone(9, row, isRound: false, isHard: true);
            CaveGround.PutStone(11, row, isRound: false, isHard: true);
        }

        PlayerController.Instance.Position = new Vector2(10, -38);
        game.StepSeconds(1);
        game.Rest();
        var health = HealthController.Instance.Bar.Value;

        Assert.True(Blasting.TryBlow(game));

        Assert.Equal(health, HealthController.Instance.Bar.Value, tolerance: 0.01);
        Assert.False(MapController.getBC(10, 39, true) is FilledBlockController);
    }

    /// <summary>
    /// Stones left, right and below, and earth above, which the dog does not dig upwards: a TNT lit there holds its last
    /// second while the dog stands in its blast, and big dynamite hurts it. The dog cannot leave, and the bot keeps its
    /// stick, the small one as the big one that it takes to a treasure no digging reaches. Round stones do not make a
    /// way out: each would drop only once the earth under it is dug, and the dog cannot get there while the fuse burns.
    /// </summary>
    [Theory]
    [InlineData(Blasting.SmallTnt, false)]
    [InlineData("tnt_big", false)]
    [InlineData(Blasting.SmallTnt, true)]
    [InlineData("tnt_big", true)]
    public void No_TNT_is_lit_in_a_pocket_that_the_dog_cannot_leave(string stick, bool roundStones)
    {
        using var game = Play.NewGame();
        MoneyController.Instance.SetMoney(1000);
        game.BuyGoods(stick);
        StandInAPocket(game, roundStones);
        var health = HealthController.Instance.Bar.Value;

        if (stick == Blasting.SmallTnt)
            Assert.False(Blasting.TryBlow(game));
        else
            BigBlasts.OpenWayTo(game, new Cell(14, 11));

        Assert.Contains(
            ItemPanelController.Instance.elements, slot => slot.item is TNTBehaviour tnt && tnt.Definition.id == stick);
        Assert.Equal(health, HealthController.Instance.Bar.Value, tolerance: 0.01);
    }

    /// <summary>
    /// Using up goods to make room for big dynamite may leave the dog walled in underground, where no shop is. The bot
    /// buys nothing from there, and does not walk the dog into the walls looking for the shop.
    /// </summary>
    [Fact]
    public void No_big_dynamite_is_bought_by_a_dog_that_is_walled_in_underground()
    {
        using var game = Play.NewGame();
        MoneyController.Instance.SetMoney(1000);
        StandInAPocket(game);

        BigBlasts.OpenWayTo(game, new Cell(14, 11));

        Assert.Equal(1000, MoneyController.Instance.Money);
        Assert.Equal((10, 8), game.DogCell);
    }

    /// <summary>
    /// A stone is on its way down through the only tunnel home, as a stone that the last dig loosened is. Most break
    /// as they land: the bot waits for it, and does not take the dog for walled in and send it home by a faint.
    /// </summary>
    [Fact]
    public void A_stone_coming_down_in_the_way_home_is_waited_for_and_not_taken_for_a_wall()
    {
        using var game = Play.NewGame().WithPlainEarth(firstColumn: 11, lastColumn: 16, rows: 5);
        game.WalkTo(12).Dig(Direction.Down, 3).Dig(Direction.Right, 2).Rest();
        foreach (var (column, row) in new[] { (12, 3), (13, 3), (14, 3), (15, 3), (15, 2) })
            CaveGround.PutStone(column, row, isRound: false, isHard: true);

        StonesController.Instance.SpawnCircleStoneFree(13, -2, new DBDataStone(), "", isUnDestroy: false);

        var deaths = 0;
        void CountDeath() => deaths++;
        DeathContoller.onDeath += CountDeath;
        try
        {
            new Dev.Bot(game).GoOnOuting();
        }
        finally
        {
            DeathContoller.onDeath -= CountDeath;
        }

        Assert.Equal(0, deaths);
    }

    /// <summary>
    /// Stones left, right and below the dog, hard square ones or round ones, and earth above, which it does not dig
    /// upwards.
    /// </summary>
    private static void StandInAPocket(Play game, bool roundStones = false)
    {
        game.WithPlainEarth(4, 16, 12);
        Digging.Tunnel(10, 8, Direction.Down);
        foreach (var (column, row) in new[] { (9, 8), (11, 8), (10, 9) })
            CaveGround.PutStone(column, row, isRound: roundStones, isHard: !roundStones);

        game.StandAt(10, 8);
    }
}
