using System.Text.Json.Serialization;

namespace Mudpaw.Progression;

/// <summary>One stage of an achievement: what it counts, how far, and what it gives.</summary>
public sealed class AchievementCondition
{
    public required AchievementConditionTypes type { get; init; }

    public required int maxProgress { get; init; }

    /// <summary>A task may put its own award here for the rest of the scene; each load reads the designer's
    /// anew.</summary>
    public AchivementAwardEntry[] award { get; set; } = [];

    /// <summary>The stage has a task text of its own instead of its achievement's.</summary>
    public bool overrideTask { get; init; }

    /// <summary>For stages that count the use of one good: its id.</summary>
    public string? good { get; init; }

    /// <summary>The id of the game-services platform's achievement that mirrors this stage; empty without one.</summary>
    public string AndroidID { get; init; } = "";

    /// <summary>The stage takes over what the stage before had counted when that one is claimed.</summary>
    public bool CanGetPreviousProgress { get; init; }

    [JsonIgnore]
    public AbstractItem? item => good is null ? null : RouletteGoods.WithId(good);
}
