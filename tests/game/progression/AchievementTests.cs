/*
 * Plays the whole game to check how the run achievement gains progress and pays out. One test ages
 * the save so that no task is on, walks until the stage completes, claims it at the medal window
 * and restarts to see what was kept. The other leaves the tasks on and shows that walking alone
 * adds nothing. Panel and StageOf search again on each use, because a claim or a restart changes
 * which stage is current.
 */
using Mudpaw.Economy;
using Mudpaw.Progression;

namespace Mudpaw.Tests.Progression;

public sealed class AchievementTests
{
    private const float GrandmaColumn = 37.6f;
    private const int RunAchievement = 2;

    private static AchievementWindowPanel Panel => AchievementWindow.Instance.Object
        .FindAllBelow<AchievementWindowPanel>()
        .Single(panel => panel.stage?.achievementData.numberInGameCenter == RunAchievement);

    private static AchievementStage StageOf(int number) => AchievementsController.Instance.GetStages()
        .Single(stage => stage.achievementData.numberInGameCenter == number);

    [Fact]
    public void An_older_save_claims_a_run_at_the_medal_window_once_and_moves_on_to_the_next_stage()
    {
        using var game = Play.NewGame();
        // One version below the first with tasks leaves no current task, so walking counts towards
        // the stage directly.
        game.AgeTheSave(AchievementsController.FirstTaskVersion - 1);
        Assert.Null(TaskLocationController.Instance.currentDataParam);
        var grandma = GrandmaCharacterController.Instance;
        Assert.Equal(grandma.startPosition, grandma.Object.LocalPosition);

        // Walking out to 47 and back completes the stage and ends at the column where the window's
        // button can be clicked.
        game.WalkTo(47).WalkTo(GrandmaColumn);
        Assert.Equal(AchievementStageStatus.COMPLETED, StageOf(RunAchievement).status);
        Assert.True(AchievementsController.Instance.sticker.Active);

        var gold = MoneyController.Instance.Money;
        game.Click("WorldButton/Action");
        game.Click($"Achievement{RunAchievement}/Collect");
        var take = game.Reach("QuestAwardWindow/Award/Take");
        game.StepSeconds(1);
        game.Click(take);
        // The second click on the same button must not pay again: the gold may rise by 100, not
        // 200.
        game.Click(take);
        game.StepSeconds(2);
        Assert.Equal(gold + 100, MoneyController.Instance.Money);
        Assert.False(QuestAwardWindow.Instance.IsShown);
        Assert.Equal((1, 1), (Panel.stage!.indexInAchievement, Panel.medalsShown));
        // The next stage starts from zero, so distance walked beyond the first goal isn't carried
        // over.
        Assert.Equal((1, 0f), (StageOf(RunAchievement).indexInAchievement, StageOf(RunAchievement).progress));

        // The restart reads the save back: the claimed stage must not return as completed, nor its
        // gold be paid again.
        game.Restart();
        var next = StageOf(RunAchievement);
        Assert.Equal((1, AchievementStageStatus.IN_PROGRESS), (next.indexInAchievement, next.status));
        Assert.Equal(gold + 100, MoneyController.Instance.Money);
        Assert.False(AchievementsController.Instance.sticker.Active);
    }

    [Fact]
    public void With_the_tasks_on_a_stage_counts_only_as_the_accepted_task()
    {
        using var game = Play.NewGame();
        game.WalkTo(30);
        Assert.All(AchievementsController.Instance.GetStages(), stage => Assert.Equal(0, stage.progress));
        Assert.False(AchievementsController.Instance.sticker.Active);
    }
}
