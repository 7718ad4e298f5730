namespace Mudpaw.Progression;

/// <summary>
/// Every achievement's current stage: what completes it and what its claim pays. In saves made before the
/// grandmother's tasks the player claims awards in the achievement window; later, her tasks are made of these stages
/// and pay through her.
/// </summary>
public sealed partial class AchievementsController : Singleton<AchievementsController>
{
    /// <summary>The first save version in which achievements are the grandmother's tasks.</summary>
    public const int FirstTaskVersion = 2284;

    private readonly List<AchievementStage> saveStagesInNextTime = [];

    public AchievementsController(IReadOnlyList<AchievementData> achievements, SceneObject sticker)
    {
        this.achievements = achievements;
        this.sticker = sticker;
    }

    public static AchievementsController? instance => Existing;

    /// <summary>The save was made by a version whose tasks hold the stages.</summary>
    public static bool TasksOwnStages =>
        DBController.Existing is { } database && database.GetGameVersion() >= FirstTaskVersion;

    public IReadOnlyList<AchievementData> achievements { get; }

    public List<AchievementStage> stages { get; } = [];

    /// <summary>The completed-achievement sticker of the HUD.</summary>
    public SceneObject sticker { get; }

    public bool wasLoaded { get; private set; }

    /// <summary>The platform has been asked for its list in this process.</summary>
    private static bool achievementsLoaded;

    public List<AchievementStage> GetStages() => stages;

    /// <summary>A completed stage waits to be claimed in the achievement window.</summary>
    public bool HaveCompletedAchievements() => stages.Any(stage =>
        stage.status == AchievementStageStatus.COMPLETED
        && AchievementWindow.Existing?.IsPanelActive(stage.achievementData) == true);

    public void ShowWindow() => AchievementWindow.Existing?.Show();

    /// <summary>Unlocks on the game-services platform what was completed here, once a process, after sign-in.</summary>
    public void Checkachievements()
    {
        if (!GameCenterController.socialInited || !wasLoaded || achievementsLoaded)
            return;

        achievementsLoaded = true;
        PlatformServices.GameServices.LoadAchievements(list => Run(Resend(list)));
    }

    private IEnumerator<Wait> Resend(IReadOnlyList<(string Id, bool Unlocked)> platform)
    {
        foreach (var (position, stage) in stages.ToList().Index())
        {
            var last = stage.status == AchievementStageStatus.IN_PROGRESS ? stage.indexInAchievement - 1 : stage.indexInAchievement;
            for (var j = 0; j <= last; j++)
            {
                var id = stage.achievementData.conditions[j].AndroidID;
                if (platform.Any(entry => entry.Id == id && entry.Unlocked))
                    continue;

                GameCenterController.ReportAchievement(id, Callback);
                yield return Wait.Frame;
            }

            if (position % 5 == 0)
                yield return Wait.Frame;
        }
    }

    private static void Callback(bool result) => EngineLog.RoutineError($"Callback achievement {result}");

    public AchievementStage CreateAchievementStage(AchievementData data, int index) =>
        CreateAchievementStage(data, index, 0, AchievementStageStatus.IN_PROGRESS);

    public AchievementStage CreateAchievementStage(
        AchievementData data, int index, float progress, AchievementStageStatus status)
    {
        var stage = Object.AddChild($"Stage {data.numberInGameCenter}.{index}").Add(new AchievementStage());
        stage.Init(data, index, progress, status);
        stages.Add(stage);
        return stage;
    }

    [ExEventHandler(typeof(AchievementStageEvents.OnChangeAchievementStageData))]
    private void OnChangeStage(AchievementStageEvents.OnChangeAchievementStageData e) => QueueSave(e.stage);

    [ExEventHandler(typeof(AchievementStageEvents.OnCompleteAchievementStage))]
    private void OnCompleteStage(AchievementStageEvents.OnCompleteAchievementStage e)
    {
        CheckCompletedSticker();
        if (TasksOwnStages)
        {
            if (!e.stage.IsStartedTask())
                return;

            TaskLocationController.Instance.CurrentTaskComplete();
        }

        GameCenterController.ReportAchievement(e.stage, Callback);
        QueueSave(e.stage);
    }

    [ExEventHandler(typeof(AchievementStageEvents.OnClickGetAwardForAchievementStage))]
    private void OnClickGetAward(AchievementStageEvents.OnClickGetAwardForAchievementStage e) =>
        QuestAwardWindow.Instance.Show(e.stage);

    [ExEventHandler(typeof(AchievementStageEvents.OnGetAwardAchievementStage))]
    private void OnGetAward(AchievementStageEvents.OnGetAwardAchievementStage e)
    {
        if (e.stage is not { status: AchievementStageStatus.COMPLETED } stage)
            return;

        if (GrandmaCharacterController.Existing is { } grandma)
        {
            foreach (var entry in stage.award)
                entry.item?.OnGetByRoll(entry.count, true, grandma.Position);
        }

        stage.status = AchievementStageStatus.AWARDED;
        QueueSave(stage);
        if (stage.indexInAchievement + 1 < stage.achievementData.conditions.Length)
            StartNextStage(stage);
        else
            CheckCompletedSticker();
    }

    private void StartNextStage(AchievementStage old)
    {
        stages.Remove(old);
        saveStagesInNextTime.Remove(old);
        var next = CreateAchievementStage(old.achievementData, old.indexInAchievement + 1);
        AchievementStageEvents.OnStartNewStage.Call(next);
        AchievementStageEvents.OnChangeAchievementStageData.Call(next);
        CheckCompletedSticker();
        if (next.condition.CanGetPreviousProgress)
            AchievementEvents.OnProgressAdd.Call(next.type, old.progress);

        old.Object.Destroy();
    }

    /// <summary>The sticker tells of an award to claim, in saves made before the tasks.</summary>
    private void CheckCompletedSticker() => sticker.Active = !TasksOwnStages && HaveCompletedAchievements();

    private void QueueSave(AchievementStage stage)
    {
        if (!saveStagesInNextTime.Contains(stage))
            saveStagesInNextTime.Add(stage);
    }
}
