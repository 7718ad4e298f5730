using System.Globalization;

namespace Mudpaw.Progression;

// A task is a stage of an achievement with an award drawn for it, kept in the row as "number:stage:kind:count".
public sealed partial class TaskLocationController
{
    /// <summary>Achievements that count what a task could not ask for: the daily chest, the way home tired, a share
    /// and a rating.</summary>
    private static readonly int[] NeverTasks = [21, 19, 11, 20];

    private const int DeepestPickedStage = 2;

    /// <summary>A new task from the stages that can still be done, or none when no stage can.</summary>
    private static TaskQuestData? GetNextTaskQuestData()
    {
        var open = AchievementsController.Instance.GetStages()
            .Where(stage => !NeverTasks.Contains(stage.achievementData.numberInGameCenter))
            .Where(stage => stage.status == AchievementStageStatus.IN_PROGRESS)
            .ToList();
        var candidates = new List<AchievementStage>();
        for (var index = 0; index <= DeepestPickedStage && candidates.Count < 2; index++)
            candidates.AddRange(open.Where(stage => stage.indexInAchievement == index));

        if (candidates.Count == 0)
            return null;

        var stage = candidates[Dice.Range(0, candidates.Count)];
        stage.condition.award = [DrawAward()];
        return new TaskQuestData { AchievementStageLink = stage };
    }

    private static AchivementAwardEntry DrawAward() => (TaskLocationAwardType)Dice.Range(0, 3) switch
    {
        TaskLocationAwardType.GOLD => Award(TaskLocationAwardType.GOLD, 10 * Dice.Range(5, 31)),
        TaskLocationAwardType.CRYSTALS => Award(TaskLocationAwardType.CRYSTALS, Dice.Range(1, 4)),
        _ => Award(TaskLocationAwardType.ROLL, Dice.Range(1, 3)),
    };

    private static AchivementAwardEntry Award(TaskLocationAwardType kind, int count) =>
        new() { item = GoodOf(kind), count = count };

    private static AbstractItem? GoodOf(TaskLocationAwardType kind) => kind switch
    {
        TaskLocationAwardType.GOLD => ItemTemplates.GoldGood,
        TaskLocationAwardType.CRYSTALS => ItemTemplates.CrystalGood,
        TaskLocationAwardType.ROLL => BallAsGood.Good,
        _ => null,
    };

    private static TaskLocationAwardType KindOf(AbstractItem? good) =>
        good == BallAsGood.Good ? TaskLocationAwardType.ROLL
        : good == ItemTemplates.CrystalGood ? TaskLocationAwardType.CRYSTALS
        : TaskLocationAwardType.GOLD;

    private static string TaskString(TaskQuestData task)
    {
        var stage = task.AchievementStageLink;
        var award = stage.award.FirstOrDefault();
        int[] parts =
        [
            stage.achievementData.numberInGameCenter, stage.indexInAchievement, (int)KindOf(award?.item),
            award?.count ?? 0,
        ];
        return string.Join(':', parts.Select(part => part.ToString(CultureInfo.InvariantCulture)));
    }

    /// <summary>The saved task, with its drawn award put back on its stage; none when its stage is gone.</summary>
    private static TaskQuestData? ReadTask(DBParametrData row)
    {
        var numbers = row.StringValue.Split(':')
            .Select(part => int.TryParse(part, CultureInfo.InvariantCulture, out var number) ? number : (int?)null)
            .ToArray();
        if (numbers is not [{ } achievement, { } index, { } kind, { } count])
            return null;

        var stage = AchievementsController.Instance.GetStages().FirstOrDefault(stage =>
            stage.achievementData.numberInGameCenter == achievement && stage.indexInAchievement == index);
        if (stage is null)
            return null;

        stage.condition.award = [Award((TaskLocationAwardType)kind, count)];
        return new TaskQuestData
        {
            AchievementStageLink = stage,
            Date = row.DateTimeValue,
            QuestAvailableIsShow = row.BoolValue,
        };
    }
}
