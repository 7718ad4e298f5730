namespace Mudpaw.World;

/// <summary>One entry of the list of locations: a location's number, and the bundle that holds its file.</summary>
public sealed record LocationBundle(int SaveID, AssetLoadingManager.Assets bundle)
{
    private const string ListAsset = "locations_common/locations";

    /// <summary>Every location, side locations and the tutorial among them. The first is the main one.</summary>
    public static IReadOnlyList<LocationBundle> All => Assets.Data<LocationBundle[]>(ListAsset);
}
