/*
 * Turns progress events from the bus into the count of one achievement stage. Init must run first,
 * since the rest reads the data and index it stores. Both event handlers filter what does not
 * concern this stage, then hand the new value to Count, which stores it and lets CheckComplete
 * decide. The outcome goes out as a complete or a change event, on which AchievementsController
 * queues the save. Claiming happens there too: it sets the status to AWARDED and puts a new stage
 * object in place of this one when another stage follows.
 */
using System.Globalization;

namespace Mudpaw.Progression;

/// <summary>
/// The stage of an achievement that counts now. It listens to every progress event, also while switched off; with the
/// grandmother's tasks on, it counts only while it is the task that the player has accepted.
/// </summary>
public sealed class AchievementStage : EventBehaviour
{
    public float progress { get; private set; }

    public float maxProgress { get; private set; }

    public AchievementData achievementData { get; private set; } = null!;

    public int indexInAchievement { get; private set; }

    public AchievementConditionTypes type { get; private set; }

    public AchievementStageStatus status { get; set; }

    public AchievementCondition condition => achievementData.conditions[indexInAchievement];

    public AchivementAwardEntry[] award => condition.award;

    public void Init(AchievementData data, int index) => Init(data, index, 0, AchievementStageStatus.IN_PROGRESS);

    /// <summary>
    /// The data and index are stored before type and maxProgress, because condition looks itself up
    /// through both.
    /// </summary>
    public void Init(AchievementData data, int index, float progress, AchievementStageStatus status)
    {
        (achievementData, indexInAchievement) = (data, index);
        (type, maxProgress) = (condition.type, condition.maxProgress);
        (this.progress, this.status) = (progress, status);
    }

    public void SetProgress(float value) => progress = value;

    /// <summary>The task as the player reads it, with the target put in.</summary>
    public string GetTaskText()
    {
        // Number 7 gives the key ending "07"; with overrideTask, its second stage (index 1) gives
        // "072".
        var number = achievementData.numberInGameCenter.ToString(CultureInfo.InvariantCulture).PadLeft(2, '0');
        if (condition.overrideTask)
            number += (indexInAchievement + 1).ToString(CultureInfo.InvariantCulture);

        return string.Format(Texts.Culture, Texts.Get("Achievement.Task." + number), (int)maxProgress);
    }

    [ExEventHandler(typeof(AchievementEvents.OnProgressAdd))]
    public void OnProgressAdd(AchievementEvents.OnProgressAdd e)
    {
        // A completed stage goes on counting until it is claimed, so a next stage with
        // CanGetPreviousProgress takes over the surplus too.
        if (status == AchievementStageStatus.AWARDED || e.type != type || !CountsNow())
            return;

        // With progress 3, an event of 5 gives 5 when setting and 8 when adding.
        Count(achievementData.SetInsteadOfAddProgress ? e.value : progress + e.value);
    }

    [ExEventHandler(typeof(AchievementEvents.OnProgressAddWithItem))]
    public void OnProgressAddWithItem(AchievementEvents.OnProgressAddWithItem e)
    {
        // Unlike OnProgressAdd, this stops at completion. Each event counts as one use of the
        // stage's own good.
        if (status != AchievementStageStatus.IN_PROGRESS || e.type != type
            || type != AchievementConditionTypes.USE_ITEM || condition.item?.ItemGUIDString != e.item.ItemGUIDString
            || !CountsNow())
        {
            return;
        }

        Count(achievementData.SetInsteadOfAddProgress ? 1 : progress + 1);
    }

    public void CheckComplete()
    {
        // With a target of 5, a progress of 3 is enough only when LowInsteadOfHightProgress is
        // set.
        var reached = achievementData.LowInsteadOfHightProgress ? progress <= maxProgress : progress >= maxProgress;
        if (status == AchievementStageStatus.COMPLETED || !reached)
            return;

        // Set before the event goes out, as the controller reads the status while handling it.
        status = AchievementStageStatus.COMPLETED;
        AchievementStageEvents.OnCompleteAchievementStage.Call(this);
    }

    /// <summary>While the grandmother gives tasks, only her accepted task counts.</summary>
    public bool IsStartedTask() =>
        TaskLocationController.Existing is { } tasks
        && tasks.GetCurrentTaskQuestData()?.AchievementStageLink == this
        && tasks.GetStateOfCurrentTask() == TaskLocationState.STARTED;

    private bool CountsNow() => !AchievementsController.TasksOwnStages || IsStartedTask();

    private void Count(float value)
    {
        progress = value;
        CheckComplete();
        // Completion has already sent its own event, so only a stage still counting reports a
        // change.
        if (status == AchievementStageStatus.IN_PROGRESS)
            AchievementStageEvents.OnChangeAchievementStageData.Call(this);
    }
}
