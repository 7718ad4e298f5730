namespace Mudpaw.World;

/// <summary>Names a location to go to.</summary>
public sealed record NextLocationEntry
{
    public bool none { get; init; } = true;

    /// <summary>The bundle that holds the location.</summary>
    public AssetLoadingManager.Assets asset { get; init; }

    /// <summary>The location's number.</summary>
    public int index { get; init; } = -100;

    public static NextLocationEntry For(int id) =>
        new() { none = false, asset = AbstractLocationData.GetAsset(id), index = id };

    public bool IsEmpty() => none || asset == AssetLoadingManager.Assets.NONE || index < 0;
}
