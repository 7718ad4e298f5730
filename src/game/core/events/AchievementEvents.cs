namespace Mudpaw.Core;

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
}
