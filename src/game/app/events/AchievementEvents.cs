namespace Mudpaw.App;

public static class AchievementEvents
{
    /// <summary>The player has done something that achievements count.</summary>
    public sealed record OnProgressAdd(AchievementConditionTypes type, float value) : BaseEvent
    {
        public static void Call(AchievementConditionTypes type, float value) =>
            InternalCall(new OnProgressAdd(type, value));
    }

    /// <summary>The player has done something with one particular good, known here by its GUID.</summary>
    public sealed record OnProgressAddWithItem(AchievementConditionTypes type, IGuidObject item) : BaseEvent
    {
        public static void Call(AchievementConditionTypes type, IGuidObject item)
        {
            EngineLog.Info($"Call add progress {type} {item}");
            InternalCall(new OnProgressAddWithItem(type, item));
        }
    }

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
