namespace Mudpaw.Core;

public static class Resourcer
{
    public const string COMICS_BUNDLE = "comics";

    /// <summary>The load of one asset, not started yet.</summary>
    public static AssetLoadOperation<T> LoadResourceFromBundle<T>(string bundle, string name)
        where T : class => new(bundle, name);
}
