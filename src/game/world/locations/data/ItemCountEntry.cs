namespace Mudpaw.World;

/// <summary>How many of one kind of find are buried.</summary>
public sealed class ItemCountEntry
{
    // TODO(items): item, the LocationItemData
    public required int count { get; init; }
}
