namespace Mudpaw.Items;

/// <summary>A kind of find, as a designer writes it down.</summary>
public sealed record FindDefinition
{
    /// <summary>The id of its picture, by which layers and legends ask for it too.</summary>
    public required string Id { get; init; }

    /// <summary>What saves know it by. Never change it.</summary>
    public required string Guid { get; init; }

    /// <summary>The text key of its name.</summary>
    public required string Name { get; init; }

    /// <summary>The gold that the dealer pays for it.</summary>
    public required int Price { get; init; }

    /// <summary>Other prices, for saves up to a version.</summary>
    public VersionDependensIntValueEntry[] OlderPrices { get; init; } = [];

    /// <summary>A task asks for it: it takes no place in the bag.</summary>
    public bool IsTaskItem { get; init; }
}
