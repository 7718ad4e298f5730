/*
 * Plays the game through its headless driver to check the life of a grandma task: offered,
 * accepted, done, paid, or turned down. The state goes from WAIT_AVAILABLE to NOT_STARTED, STARTED
 * and WAIT_AWARD, then back to WAIT_AVAILABLE with a new issue time. Most tests begin with
 * Offered, which brings a new game to NOT_STARTED and can swap in a chosen task through the save.
 * Everything is read from the game's singletons, so values are fetched again after a restart
 * instead of being kept from before it.
 */
using System.Globalization;
using Mudpaw.App;
using Mudpaw.Economy;
using Mudpaw.Items;
using Mudpaw.Persistence;
using Mudpaw.Progression;
using Mudpaw.World;

namespace Mudpaw.Tests.Progression;

public sealed class TaskTests
{
    /// <summary>
    /// The column where the porch button can be clicked; tests walk here before each click on it.
    /// </summary>
    private const float GrandmaColumn = 37.6f;
    /// <summary>
    /// One second more than the minute the bush asks for, so that a wait of exactly a minute does
    /// not run out first.
    /// </summary>
    private const float QuestBushMinute = 61;

    private static TaskLocationController Tasks => TaskLocationController.Instance;

    private static TaskLocationState State => Tasks.GetStateOfCurrentTask();

    /// <summary>
    /// Taken as one tuple so that a single comparison proves both that the award arrived and that
    /// the other two currencies stayed as they were.
    /// </summary>
    private static (int Gold, int Crystals, int Balls) Wealth =>
        (MoneyController.Instance.Money, CrystalController.Instance.Crystals, RollController.Instance.count);

    [Fact]
    public void A_task_is_offered_accepted_done_and_paid_once_and_every_step_survives_a_kill_and_a_restart()
    {
        using var game = Play.NewGame();
        Assert.Equal(TaskLocationState.WAIT_AVAILABLE, State);
        var picked = Tasks.currentDataParam!.StringValue;
        Assert.NotEqual("", picked);

        // Twenty minutes in the background are enough for the first offer to fall due.
        game.Minimise(TimeSpan.FromMinutes(20));
        Assert.Equal(TaskLocationState.NOT_STARTED, State);
        // The game runs on before the crash so that the offer can reach the save. The check after
        // it compares the picked task as well as the state, because a newly drawn task would also
        // be NOT_STARTED.
        game.StepSeconds(12);
        game.Crash().Continue();
        Assert.Equal((TaskLocationState.NOT_STARTED, picked), (State, Tasks.currentDataParam!.StringValue));

        game.WalkTo(GrandmaColumn).Click("WorldButton/Action");
        game.Click("QuestInfoWindow/Panel/Content/Accept");
        Assert.Equal(TaskLocationState.STARTED, State);
        game.Restart();
        Assert.Equal(TaskLocationState.STARTED, State);

        // The stage, its award and the wealth are read before finishing, since the task is gone
        // once it is paid and the sum must be measured from here.
        var stage = Tasks.currentData!.AchievementStageLink;
        var award = stage.award.Single();
        var before = Wealth;
        Finish(stage);
        Assert.Equal(TaskLocationState.WAIT_AWARD, State);
        game.StepSeconds(12);
        game.Crash().Continue();
        Assert.Equal(TaskLocationState.WAIT_AWARD, State);

        game.WalkTo(GrandmaColumn).Click("WorldButton/Action");
        var take = game.Reach("QuestAwardWindow/Award/Take");
        game.StepSeconds(1);
        // The second click lands on the same button while the award is being taken. The wealth
        // check below then fails if the award is paid twice.
        game.Click(take);
        game.Click(take);
        game.StepSeconds(3);
        Assert.Equal(TaskLocationState.WAIT_AVAILABLE, State);
        Assert.Equal(Paid(before, award), Wealth);
        var grandma = GrandmaCharacterController.Instance;
        Assert.True(grandma.IsMoving);
        // Grandma must come to rest exactly at her end position; after the restart below she must
        // stand there at once, without a walk.
        game.StepUntil(() => !grandma.IsMoving, seconds: 20);
        Assert.Equal(grandma.endPosition, grandma.Object.LocalPosition);

        game.Restart();
        grandma = GrandmaCharacterController.Instance;
        Assert.Equal(grandma.endPosition, grandma.Object.LocalPosition);
        Assert.Equal(Paid(before, award), Wealth);
        Assert.Equal(TaskLocationState.WAIT_AVAILABLE, State);
        // A paid task puts the next one an hour off. The few seconds played since then explain the
        // lower bound of 59, while a turned-down offer waits 240 minutes.
        Assert.InRange((Tasks.nextQuestIssue - Clock.SteadyUtcNow).TotalMinutes, 59, 60);
    }

    [Fact]
    public void Dug_cells_count_for_an_accepted_task_only_and_its_deadline_past_the_year_4000_survives_a_restart()
    {
        using var game = Offered(task: "1:0:0:150");
        var stage = Tasks.currentData!.AchievementStageLink;
        // Proves that the text written into the save was read as the intended task, before the
        // test relies on it. Its last number, 150, comes back as the award's count.
        Assert.Equal((AchievementConditionTypes.DIG_CELL, 0), (stage.type, stage.indexInAchievement));
        Assert.Equal(150, Award(stage));

        // These two cells are dug while the task is only offered, so the progress must stay at 0.
        // The later dig in column 13 then gives 2, not 4.
        game.WalkTo(12).Dig(Direction.Down, 2).FlyHome();
        Assert.Equal(0, stage.progress);

        game.WalkTo(GrandmaColumn).Click("WorldButton/Action");
        game.Click("QuestInfoWindow/Panel/Content/Accept");
        game.StepSeconds(1);
        game.WalkTo(13).Dig(Direction.Down, 2);
        Assert.Equal(2, Tasks.currentData!.AchievementStageLink.progress);

        game.Restart();
        var deadline = Tasks.currentData!.Date;
        Assert.True(deadline.Year > 4000, deadline.ToString(CultureInfo.InvariantCulture));
        var due = Clock.SteadyUtcNow.AddMinutes(TaskLocationController.QUEST_COMPLETE_TIME);
        // Compared with an hour's tolerance either way, because game time passed between accepting
        // the task and this reading.
        Assert.Equal(due, deadline, TimeSpan.FromHours(1));
        // The countdown's hours are not split into days: 277777 hours, 46 minutes and 40 seconds
        // make 1,000,000,000 seconds.
        Assert.Equal("277777:46:40", Tasks.GetQuestTime());
        Assert.Equal((TaskLocationState.STARTED, 2f, 150), (State, Tasks.currentData.AchievementStageLink.progress,
            Award(Tasks.currentData.AchievementStageLink)));
    }

    [Fact]
    public void The_porch_button_offers_a_start_only_before_the_task_and_then_the_task_with_its_give_up()
    {
        using var game = Offered();
        game.WalkTo(GrandmaColumn).StepSeconds(1);
        Assert.Equal("Start", PorchButton);
        game.Click("WorldButton/Action");
        game.Click("QuestInfoWindow/Panel/Content/Accept");
        game.StepSeconds(1);

        // The dog walks six columns away and back, so the label is read on a fresh arrival at the
        // porch.
        game.WalkTo(GrandmaColumn - 6).WalkTo(GrandmaColumn).StepSeconds(1);
        Assert.Equal("Your task", PorchButton);
        game.Click("WorldButton/Action");
        game.StepSeconds(1);
        Assert.True(Play.Shows("Give up"));
    }

    /// <summary>
    /// Finds the label by its place in the scene, as many objects may be named "Text". Single makes
    /// the test fail if no world button, or more than one, shows a label.
    /// </summary>
    private static string PorchButton => Play.Labels().Single(label => label.Object.Name == "Text"
        && InWorldButton(label.Object)).Text;

    /// <summary>
    /// Climbs from the node through its parents until one carries a WorldButton; running out of
    /// parents gives false.
    /// </summary>
    private static bool InWorldButton(SceneObject? node) =>
        node is not null && (node.Components.OfType<WorldButton>().Any() || InWorldButton(node.Parent));

    [Fact]
    public void Closing_an_offer_turns_it_down_for_four_hours_and_its_sticker_stays_away()
    {
        using var game = Offered();
        Assert.True(Tasks.stickers.available.Active);
        game.WalkTo(GrandmaColumn).Click("WorldButton/Action");
        game.Click("QuestInfoWindow/Panel/Close");
        game.StepSeconds(1);
        Assert.Equal(TaskLocationState.WAIT_AVAILABLE, State);
        Assert.False(Tasks.stickers.available.Active);
        Assert.InRange((Tasks.nextQuestIssue - Clock.SteadyUtcNow).TotalMinutes, 239, 240);

        // The countdown of the timer button: an hour with no whole minutes still shows its minutes.
        var hourAndFive = new TimeSpan(1, 0, 5);
        // Jumps the clock to exactly 1:00:05 before the next issue. With 239 minutes left, for
        // example, it advances 178 minutes and 55 seconds.
        game.Time.Advance(Tasks.nextQuestIssue - Clock.SteadyUtcNow - hourAndFive);
        Assert.Equal("1:00:05", Tasks.GetTime());
        game.WalkTo(GrandmaColumn - 6).WalkTo(GrandmaColumn).StepSeconds(1);
        // Only the form of the time is checked, because the walk has used up some seconds of the
        // countdown.
        Assert.Matches(@"^Next task [0-9:]+$", PorchButton);

        // A turn-down while the clock ran years ahead waits no longer than a turn-down from now.
        var yearsAhead = Clock.SteadyUtcNow.AddYears(10).ToBinary().ToString(CultureInfo.InvariantCulture);
        // Stores an issue time ten years ahead in the form the controller loads, a DateTime's
        // binary value as text. After the restart the wait must have been cut to at most
        // DELAY_AFTER_NONACCEPT_QUEST minutes.
        Preferences.Set(TaskLocationController.NEXT_QUEST_ISSUE_PLAYERPREF, yearsAhead);
        game.Restart();
        var left = (Tasks.nextQuestIssue - Clock.SteadyUtcNow).TotalMinutes;
        Assert.InRange(left, 230, TaskLocationController.DELAY_AFTER_NONACCEPT_QUEST);
    }

    [Fact]
    public void A_dog_that_waits_a_minute_at_the_bush_pees_on_it_for_its_task_and_a_dropped_find_does_not_count()
    {
        using var game = Offered(task: "16:0:1:2");
        game.WalkTo(GrandmaColumn).Click("WorldButton/Action");
        game.Click("QuestInfoWindow/Panel/Content/Accept");
        game.StepSeconds(1);

        var bush = GrandmaCharacterController.Instance.Object.Parent!.FindChild("QuestBush")!;
        // Drops a find right on the bush while the dog is still at the porch, to show that an item
        // touching the trigger does not set it off.
        ItemsController.Instance.SpawnFreeItem(ItemTemplates.CrystalGood.ItemGUIDString, bush.Position, 1, null);
        game.StepSeconds(2);
        Assert.False(QuestBushTrigger.triggered);

        // Idle for a minute it may nap first; woken, it pees at once.
        game.WalkTo(bush.Position.X);
        game.StepUntil(() => State == TaskLocationState.WAIT_AWARD || SleepController.IsDogAsleep, QuestBushMinute);
        // If the dog fell asleep, the first wait ended early; this one lets the bush's minute run
        // out while it naps.
        game.StepUntil(() => State == TaskLocationState.WAIT_AWARD || QuestBushTrigger.minuteWaited, QuestBushMinute);
        if (SleepController.IsDogAsleep)
        {
            // A short push to the right wakes the dog, and it is then left at rest again so that
            // it can pee.
            game.Hold(Direction.Right).Step(4);
            game.Rest();
        }

        Assert.True(QuestBushTrigger.triggered);
        game.StepUntil(() => State == TaskLocationState.WAIT_AWARD, seconds: 10);
    }

    /// <summary>A new game whose first task is offered, optionally replaced by one written into the save.</summary>
    private static Play Offered(string? task = null)
    {
        var game = Play.NewGame();
        game.Minimise(TimeSpan.FromMinutes(TaskLocationController.DELAY_BEFORE_QUEST_ISSUE));
        game.CloseWindow();
        if (task is not null)
        {
            // The save is changed inside the restart, so that the game loads the replaced task
            // when it comes back. The state check below confirms that the new task still counts as
            // offered.
            game.Restart(() => new SaveSql(game.DataFolder).Run(
                $"UPDATE DBParametrData SET StringValue = '{task}' WHERE ParamID = {SaveController.TASKLOCATION}"));
        }

        Assert.Equal(TaskLocationState.NOT_STARTED, State);
        return game;
    }

    private static int Award(AchievementStage stage) => stage.award.Single().count;

    /// <summary>
    /// Reports the whole goal in one event instead of playing it. A stage with
    /// LowInsteadOfHightProgress is met by a low value and gets 0; others get their maxProgress.
    /// </summary>
    private static void Finish(AchievementStage stage) => AchievementEvents.OnProgressAdd.Call(
        stage.type, stage.achievementData.LowInsteadOfHightProgress ? 0 : stage.maxProgress);

    /// <summary>
    /// Adds the award to the one currency it belongs to. An item that is neither gold nor crystals
    /// is counted as balls, so another kind of award would need its own case here.
    /// </summary>
    private static (int, int, int) Paid((int Gold, int Crystals, int Balls) before, AchivementAwardEntry award) =>
        award.item switch
        {
            GoldAsGoods => (before.Gold + award.count, before.Crystals, before.Balls),
            CrystalsAsGoods => (before.Gold, before.Crystals + award.count, before.Balls),
            _ => (before.Gold, before.Crystals, before.Balls + award.count),
        };
}
