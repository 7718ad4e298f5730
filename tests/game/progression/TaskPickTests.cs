/*
 * Checks which task is offered when the save leaves the controller little or nothing valid to pick
 * from. Each test starts a new game, rewrites its save by SQL during a restart, and reads the pick
 * that the load makes. Minimising the game for a task delay then moves time on, so that an offer
 * can become ready to start.
 */
using Mudpaw.Persistence;
using Mudpaw.Progression;

namespace Mudpaw.Tests.Progression;

/// <summary>What the grandmother offers when few stages, or none, are left to do, or the saved one is gone.</summary>
public sealed class TaskPickTests
{
    private const string Completed = "1";

    private static TaskLocationController Tasks => TaskLocationController.Instance;

    [Theory]
    [InlineData("the last stage still counting is offered alone", 5, 5)]
    [InlineData("with every stage done nothing is offered", null, null)]
    public void A_task_is_picked_only_from_stages_still_counting(string why, int? leftOpen, int? offered)
    {
        using var game = Play.NewGame();
        // A null leftOpen matches no stage, so the update below has none to spare.
        var open = AchievementsController.Instance.achievements
            .FirstOrDefault(data => data.numberInGameCenter == leftOpen)?.Guid ?? "";

        // Stages already done, and the last task paid: the next one is picked at the load.
        game.Restart(() => new SaveSql(game.DataFolder).Run(
            $"UPDATE DBAchievementData SET Status = {Completed} WHERE AchievementGuid != '{open}';" +
            $"UPDATE DBParametrData SET IntValue = 3 WHERE ParamID = {SaveController.TASKLOCATION}"));
        Assert.Equal(offered, Tasks.currentData?.AchievementStageLink.achievementData.numberInGameCenter);

        // The pick is there right after the load, but its state turns to NOT_STARTED only once
        // this delay has passed; with no pick it stays WAIT_AVAILABLE.
        game.Minimise(TimeSpan.FromMinutes(TaskLocationController.DELAY_BETWEEN_QUEST_ISSUES));
        var expected = offered is null ? TaskLocationState.WAIT_AVAILABLE : TaskLocationState.NOT_STARTED;
        // Assert.True is used because it takes a message, so a failure prints the case's reason.
        Assert.True(expected == Tasks.GetStateOfCurrentTask(), why);
    }

    [Fact]
    public void A_saved_task_whose_stage_is_gone_gives_way_to_a_new_offer()
    {
        using var game = Play.NewGame();
        game.Restart(() => new SaveSql(game.DataFolder).Run(
            $"UPDATE DBParametrData SET StringValue = '99:0:0:150', IntValue = 1 " +
            $"WHERE ParamID = {SaveController.TASKLOCATION}"));
        game.Minimise(TimeSpan.FromMinutes(TaskLocationController.DELAY_BEFORE_QUEST_ISSUE));

        Assert.Equal(TaskLocationState.NOT_STARTED, Tasks.GetStateOfCurrentTask());
        Assert.NotEqual(99, Tasks.currentData!.AchievementStageLink.achievementData.numberInGameCenter);
        // The saved text must change too, or the next load would meet stage 99 again.
        Assert.DoesNotContain("99:", Tasks.currentDataParam!.StringValue);
    }
}
