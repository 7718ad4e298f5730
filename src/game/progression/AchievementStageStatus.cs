namespace Mudpaw.Progression;

/// <summary>How far the stage of an achievement has come. Saved by number.</summary>
public enum AchievementStageStatus
{
    IN_PROGRESS,
    COMPLETED,
    AWARDED,
}
