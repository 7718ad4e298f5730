namespace Mudpaw.Progression;

/// <summary>A set of finds that belong on one shelf.</summary>
public sealed class Collection
{
    public required string guid { get; init; }

    /// <summary>The text key of its title.</summary>
    public required string Name { get; init; }

    /// <summary>Its finds, in the order of the shelf's slots.</summary>
    public required FindDefinition[] finds { get; init; }

    // TODO(progression): wear, crystalReward, moneyReward and indexInWindow
    public string GetGuid() => guid;
}
