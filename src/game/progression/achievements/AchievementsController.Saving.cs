namespace Mudpaw.Progression;

// One row per achievement, of level 0: the same stages count in every location.
public sealed partial class AchievementsController
{
    private readonly Dictionary<string, DBAchievementData> achievementsData = [];

    /// <summary>Writes the stages that changed since the last save.</summary>
    public void Save()
    {
        foreach (var stage in saveStagesInNextTime)
        {
            var row = achievementsData[stage.achievementData.Guid];
            row.progress = stage.progress;
            row.status = stage.status;
            row.currentStageIndex = stage.indexInAchievement;
            DBController.Instance.AddObject(row);
        }

        saveStagesInNextTime.Clear();
    }

    // Before the tasks, which are picked from these stages.
    [ExEventHandler(typeof(ApplicationEvents.OnLoad))]
    private void OnLoad()
    {
        Load();
        wasLoaded = true;
        Checkachievements();
    }

    private void Load()
    {
        var database = DBController.Instance;
        if (database.GetObjectsAny<DBAchievementData>(0))
            LoadRows(database.GetObjects<DBAchievementData>(0) ?? []);
        else
            CreateRows();

        AchievementWindow.Existing?.Init();
        if (database.GetObjectsAny<DBAchievementData>(0))
            CheckCompletedSticker();
    }

    private void LoadRows(List<DBAchievementData> rows)
    {
        foreach (var row in rows)
        {
            var data = achievements.FirstOrDefault(each => each.Guid == row.achievementGuid);

            // A row of an achievement that no longer exists, or one whose stages were cut, is left as it is.
            if (data is null || achievementsData.ContainsKey(data.Guid)
                || row.currentStageIndex < 0 || row.currentStageIndex >= data.conditions.Length)
            {
                continue;
            }

            CreateAchievementStage(data, row.currentStageIndex, row.progress, row.status);
            achievementsData[data.Guid] = row;
        }
    }

    private void CreateRows()
    {
        foreach (var data in achievements)
        {
            QueueSave(CreateAchievementStage(data, 0));
            achievementsData[data.Guid] = new DBAchievementData { achievementGuid = data.Guid, level = 0 };
        }
    }
}
