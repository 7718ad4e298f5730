namespace Mudpaw.Progression;

/// <summary>
/// The grandmother's tasks, one at a time and the same in every location: offered, accepted, done and paid, then the
/// next one an hour later, or four hours after an offer was turned down. Saves made before the tasks have none.
/// </summary>
public sealed partial class TaskLocationController : Singleton<TaskLocationController>, ITimerSource
{
    public const string NEXT_QUEST_ISSUE_PLAYERPREF = "next_quest_issue";
    public const int DELAY_BEFORE_QUEST_ISSUE = 20;
    public const int DELAY_BETWEEN_QUEST_ISSUES = 60;
    public const int DELAY_AFTER_NONACCEPT_QUEST = 240;

    /// <summary>Minutes from accepting a task to its deadline: far beyond any player, so never reached.</summary>
    public const int QUEST_COMPLETE_TIME = 1073741823;

    private const double LongestCountdownSeconds = 1e9;

    public TaskLocationController(TaskStickers stickers) => this.stickers = stickers;

    public TaskStickers stickers { get; }

    public TaskQuestData? currentData { get; private set; }

    /// <summary>The task's row; none while tasks are off.</summary>
    public DBParametrData? currentDataParam { get; private set; }

    /// <summary>When the next task is offered.</summary>
    public DateTime nextQuestIssue { get; private set; }

    private static DateTime Now => Clock.SteadyUtcNow;

    public static bool IsTasksEnabled() =>
        LevelController.currentMainLevel != -1 && AchievementsController.TasksOwnStages;

    public TaskLocationState GetStateOfCurrentTask() =>
        currentDataParam is null ? TaskLocationState.NOT_STARTED : (TaskLocationState)currentDataParam.IntValue;

    public TaskQuestData? GetCurrentTaskQuestData() => currentData;

    /// <summary>The time left until the next task, as the countdown button shows it.</summary>
    public string GetTime() => TimerText.Of((float)(nextQuestIssue - Now).TotalSeconds);

    /// <summary>The time left until the task's deadline. That lies some two thousand years ahead, more seconds than
    /// the countdown counts, so it shows as the longest countdown there is.</summary>
    public string GetQuestTime() => TimerText.Of(currentData is null
        ? 0
        : (float)Math.Min((currentData.Date - Now).TotalSeconds, LongestCountdownSeconds));

    /// <summary>Opens the task at the grandmother's buttons.</summary>
    public void ShowTask(bool needBreakButton)
    {
        if (currentData is null)
            return;

        var window = QuestInfoWindow.Instance;
        switch (GetStateOfCurrentTask())
        {
            case TaskLocationState.NOT_STARTED:
                currentData.QuestAvailableIsShow = false;
                currentDataParam?.BoolValue = false;
                stickers.available.Active = false;
                needSave = true;
                window.Show(needBreakButton);
                break;
            case TaskLocationState.STARTED:
                window.Show(needBreakButton);
                break;
        }

        window.InitAsItems(currentData);
    }

    public void StartGetAward()
    {
        if (currentData is not null)
            QuestAwardWindow.Instance.ShowAsTask(currentData);
    }

    /// <summary>Pays a task that waits for its award. A second confirm, by then for the next task, pays
    /// nothing.</summary>
    public void GetAward()
    {
        if (GetStateOfCurrentTask() != TaskLocationState.WAIT_AWARD || currentData is null)
            return;

        foreach (var entry in currentData.AchievementStageLink.award)
            entry.item?.OnGetByRoll(entry.count, true, PlayerFocus.Position);

        stickers.completed.Active = false;
        SetStateOfTask(TaskLocationState.COMPLETED);
        TryStartNewTask(isNonAccept: false);
    }

    public void NonAcceptQuest()
    {
        if (currentData is not null)
            currentData.QuestAvailableIsShow = false;

        currentDataParam?.BoolValue = false;
        needSave = true;
        TryStartNewTask(isNonAccept: true);
    }

    public void QuestFailed()
    {
        stickers.inProgress.Active = false;
        TryStartNewTask(isNonAccept: false);
    }

    public void MakeStartedTask()
    {
        stickers.available.Active = false;
        stickers.inProgress.Active = true;
        SetStateOfTask(TaskLocationState.STARTED);
    }

    public void CurrentTaskComplete() => MakeCompleteTaskProgress();

    /// <summary>A task item has reached the sticker. No task of ours asks for one.</summary>
    public void OnGetTaskItem() => MakeCompleteTaskProgress();

    public void GoToTaskLocation()
    {
    }

    public void SetActiveGrandma(bool value, bool force)
    {
    }

    private void MakeCompleteTaskProgress()
    {
        stickers.inProgress.Active = false;
        stickers.completed.Active = true;
        SetStateOfTask(TaskLocationState.WAIT_AWARD);
    }

    private void MakeAvailableTask()
    {
        if ((nextQuestIssue - Now).TotalSeconds > 0)
        {
            SetStateOfTask(TaskLocationState.WAIT_AVAILABLE);
            StopRoutines();
            Run(WaitForIssue());
            return;
        }

        // A task that could not be picked before is looked for again; with none, nothing is offered.
        currentData ??= GetNextTaskQuestData();
        if (currentData is null)
        {
            SetStateOfTask(TaskLocationState.WAIT_AVAILABLE);
            return;
        }

        stickers.available.Active = currentData.QuestAvailableIsShow;
        stickers.failed.Active = false;
        SetStateOfTask(TaskLocationState.NOT_STARTED);
    }

    private void TryStartNewTask(bool isNonAccept)
    {
        currentData = GetNextTaskQuestData();
        var delay = isNonAccept ? DELAY_AFTER_NONACCEPT_QUEST : DELAY_BETWEEN_QUEST_ISSUES;
        SetNextIssue(Now.AddMinutes(delay));
        SetStateOfTask(TaskLocationState.NOT_STARTED);
        MakeAvailableTask();
    }

    private void SetStateOfTask(TaskLocationState state)
    {
        if (state is < TaskLocationState.WAIT_AVAILABLE or > TaskLocationState.COMPLETED)
            throw new ArgumentOutOfRangeException(nameof(state));

        currentDataParam ??= new DBParametrData(SaveController.TASKLOCATION, 0);
        var old = (TaskLocationState)currentDataParam.IntValue;
        currentDataParam.IntValue = (int)state;
        if (old == TaskLocationState.NOT_STARTED && state == TaskLocationState.STARTED && currentData is not null)
        {
            currentData.Date = Now.AddMinutes(QUEST_COMPLETE_TIME);
            currentDataParam.DateTimeValue = currentData.Date;
        }

        currentDataParam.StringValue = currentData is null ? "" : TaskString(currentData);
        needSave = true;
        TaskLocationEvents.OnTaskLocationStateChange.Call(old, state);
    }

    private IEnumerator<Wait> WaitForIssue()
    {
        while ((nextQuestIssue - Now).TotalMinutes > 1)
            yield return Wait.RealSeconds(60);

        while ((nextQuestIssue - Now).TotalSeconds > 0)
            yield return Wait.RealSeconds(1);

        MakeAvailableTask();
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (GetStateOfCurrentTask() != TaskLocationState.WAIT_AVAILABLE || currentDataParam is null)
            return;

        StopRoutines();
        if (!paused)
            Run(WaitForIssue());
    }
}
