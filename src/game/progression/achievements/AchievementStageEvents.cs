namespace Mudpaw.Progression;

/// <summary>What the achievements tell one another of their stages over the bus.</summary>
public static class AchievementStageEvents
{
    /// <summary>A counting stage has moved on, and its row is due to be written.</summary>
    public sealed record OnChangeAchievementStageData(AchievementStage stage) : BaseEvent
    {
        public static void Call(AchievementStage stage) => InternalCall(new OnChangeAchievementStageData(stage));
    }

    public sealed record OnCompleteAchievementStage(AchievementStage stage) : BaseEvent
    {
        public static void Call(AchievementStage stage) => InternalCall(new OnCompleteAchievementStage(stage));
    }

    /// <summary>A panel's award button was pressed.</summary>
    public sealed record OnClickGetAwardForAchievementStage(AchievementStage stage) : BaseEvent
    {
        public static void Call(AchievementStage stage) =>
            InternalCall(new OnClickGetAwardForAchievementStage(stage));
    }

    /// <summary>The award of a stage was confirmed, and is to be paid.</summary>
    public sealed record OnGetAwardAchievementStage(AchievementStage? stage) : BaseEvent
    {
        public static void Call(AchievementStage? stage) => InternalCall(new OnGetAwardAchievementStage(stage));
    }

    /// <summary>A claimed stage has been followed by the next of its achievement.</summary>
    public sealed record OnStartNewStage(AchievementStage stage) : BaseEvent
    {
        public static void Call(AchievementStage stage) => InternalCall(new OnStartNewStage(stage));
    }

    public sealed record OnCloseAwardWindow(AchievementData achievement) : BaseEvent
    {
        public static void Call(AchievementData achievement) => InternalCall(new OnCloseAwardWindow(achievement));
    }
}
