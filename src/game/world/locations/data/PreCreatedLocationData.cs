namespace Mudpaw.World;

/// <summary>A location whose map is drawn by hand.</summary>
public sealed class PreCreatedLocationData : AbstractLocationData
{
    // TODO(world): template, the GenerateTemplate of the whole map

    /// <summary>What is buried besides the things that the template places.</summary>
    public ItemCountEntry[] items { get; init; } = [];
}
