namespace Mudpaw.App;

public sealed partial class AssetLoadingManager
{
    /// <summary>The bundles. Each is the content folder of the same name in lower case.</summary>
    public enum Assets
    {
        NONE = 0,
        COMICS = 1,
        MAIN = 2,
        AUDIO = 3,
        DOGS = 4,
        BEGIN = 5,
        LOCATIONS_COMMON = 9,
        LOCATION0 = 10,
        LOCATION1 = 11,
        LOCATION2 = 12,
        LOCATION0BGSCENE = 100,
        LOCATION1BGSCENE = 101,
        LOCATION2BGSCENE = 102,
    }

    /// <summary>A scene or an asset, by its bundle and its name there.</summary>
    public sealed record AssetBundleAssetEntry(Assets assetbundle, string assetName);
}
