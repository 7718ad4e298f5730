using Mudpaw.Economy;
using Mudpaw.Persistence;
using Mudpaw.Progression;

namespace Mudpaw.Tests.Progression;

public sealed class TaskTests
{
    private const float GrandmaColumn = 37.6f;

    private static TaskLocationController Tasks => TaskLocationController.Instance;

    private static TaskLocationState State => Tasks.GetStateOfCurrentTask();

    private static (int Gold, int Crystals, int Balls) Wealth =>
        (MoneyController.Instance.Money, CrystalController.Instance.Crystals, RollController.Instance.count);

    [Fact]
    public void A_task_is_offered_accepted_done_and_paid_once_and_every_step_survives_a_kill_and_a_restart()
    {
        using var game = Play.NewGame();
        Assert.Equal(TaskLocationState.WAIT_AVAILABLE, State);
        var picked = Tasks.currentDataParam!.StringValue;
        Assert.NotEqual("", picked);

        game.Minimise(TimeSpan.FromMinutes(20));
        Assert.Equal(TaskLocationState.NOT_STARTED, State);
        game.StepSeconds(12);
        game.Crash().Continue();
        Assert.Equal((TaskLocationState.NOT_STARTED, picked), (State, Tasks.currentDataParam!.StringValue));

        game.WalkTo(GrandmaColumn).Click("WorldButton/Action");
        game.Click("QuestInfoWindow/Panel/Content/Accept");
        Assert.Equal(TaskLocationState.STARTED, State);
        game.Restart();
        Assert.Equal(TaskLocationState.STARTED, State);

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
        game.Click(take);
        game.Click(take);
        game.StepSeconds(3);
        Assert.Equal(TaskLocationState.WAIT_AVAILABLE, State);
        Assert.Equal(Paid(before, award), Wealth);

        game.Restart();
        Assert.Equal(Paid(before, award), Wealth);
        Assert.Equal(TaskLocationState.WAIT_AVAILABLE, State);
        Assert.InRange((Tasks.nextQuestIssue - Clock.SteadyUtcNow).TotalMinutes, 59, 60);
    }

    private static void Finish(AchievementStage stage) => AchievementEvents.OnProgressAdd.Call(
        stage.type, stage.achievementData.LowInsteadOfHightProgress ? 0 : stage.maxProgress);

    private static (int, int, int) Paid((int Gold, int Crystals, int Balls) before, AchivementAwardEntry award) =>
        award.item switch
        {
            GoldAsGoods => (before.Gold + award.count, before.Crystals, before.Balls),
            CrystalsAsGoods => (before.Gold, before.Crystals + award.count, before.Balls),
            _ => (before.Gold, before.Crystals, before.Balls + award.count),
        };
}
