namespace Mudpaw.Progression;

/// <summary>One achievement as the designer made it: its stages in order, and how they count.</summary>
public sealed class AchievementData
{
    public required AchievementCondition[] conditions { get; init; }

    /// <summary>The key of the achievement's row in the save.</summary>
    public required string Guid { get; init; }

    /// <summary>Names its texts, and its tasks. 11, 19, 20 and 21 are never given as tasks.</summary>
    public required int numberInGameCenter { get; init; }

    /// <summary>Each stage shows a tick box instead of a count.</summary>
    public bool ShowAsBool { get; init; }

    /// <summary>An event sets the progress instead of adding to it: for counts of what there is now.</summary>
    public bool SetInsteadOfAddProgress { get; init; }

    /// <summary>A stage is done when its progress comes down to the target.</summary>
    public bool LowInsteadOfHightProgress { get; init; }
}
