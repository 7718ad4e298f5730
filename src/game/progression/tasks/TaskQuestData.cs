namespace Mudpaw.Progression;

/// <summary>The grandmother's current task.</summary>
public sealed class TaskQuestData
{
    public required AchievementStage AchievementStageLink { get; init; }

    /// <summary>The deadline, set when the task is accepted.</summary>
    public DateTime Date { get; set; } = DateTime.MinValue;

    /// <summary>The sticker that tells of a new task shows until the task is first looked at.</summary>
    public bool QuestAvailableIsShow { get; set; } = true;
}
