namespace Mudpaw.Progression;

/// <summary>The achievement window's button, in saves made before the grandmother's tasks.</summary>
public sealed class AchievementTrigger : WorldButtonTrigger
{
    public AchievementTrigger() => type = WorldButtonsTypes.ACHIEVEMENTS;

    public override bool CanOpen() => !AchievementsController.TasksOwnStages && base.CanOpen();
}
