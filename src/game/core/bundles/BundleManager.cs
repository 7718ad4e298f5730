/*
 * Opens bundles by name and counts their users, so that a bundle stays in a shared table until its
 * last reference is released. Initialize has to run first, since LoadAssetBundle only logs an
 * error and returns while there is no manifest. Scene loads and the coroutine take their
 * references through LoadAssetBundle too, and UnloadAssetBundle gives back one at a time. A bundle
 * that cannot be opened gets an entry in a second table, from which GetLoadedAssetBundle hands the
 * error to its caller.
 */
namespace Mudpaw.Core;

/// <summary>The loaded bundles, each kept for as long as someone holds a reference to it.</summary>
public static class BundleManager
{
    private static readonly OrderedDictionary<string, LoadedAssetBundle> Loaded = [];
    private static readonly Dictionary<string, string> Errors = [];

    /// <summary>The names of all bundles, once <see cref="Initialize"/> has read them.</summary>
    public static IReadOnlyList<string>? AssetBundleManifestObject { get; private set; }

    public static void Initialize() => AssetBundleManifestObject = Bundle.Names;

    public static bool IsAssetBundleDownloaded(string assetBundleName) => Loaded.ContainsKey(assetBundleName);

    public static IEnumerable<string> GetLoadedAssetsBundles() => Loaded.Keys;

    /// <summary>
    /// A recorded error is looked up first and makes the result null. Null with a null error means
    /// that the name is in neither table, as when the manifest was not read yet; LoadLevelAsync has
    /// its own message for that case.
    /// </summary>
    public static LoadedAssetBundle? GetLoadedAssetBundle(string assetBundleName, out string? error) =>
        Errors.TryGetValue(assetBundleName, out error) ? null : Loaded.GetValueOrDefault(assetBundleName);

    /// <summary>Takes a reference on a bundle, and opens it if it is the first.</summary>
    public static void LoadAssetBundle(string assetBundleName)
    {
        if (AssetBundleManifestObject is null)
        {
            Log(LogKind.Error, $"{assetBundleName} was asked for before the manifest was initialised.");
            return;
        }

        EngineLog.Info("AssetLoadingManager LoadAssetBundleInternal()");
        var isAlreadyProcessed = Loaded.TryGetValue(assetBundleName, out var loaded);
        if (loaded is null)
            Open(assetBundleName);
        else
            loaded.References++;

        EngineLog.Info($"AssetLoadingManager isAlreadyProcessed: {isAlreadyProcessed}");
        EngineLog.Info($"AssetLoadingManager LoadAssetBundle finish {assetBundleName}");
    }

    /// <summary>Takes a reference and ends when the bundle is there, which one that has failed never is.</summary>
    public static IEnumerator<Wait> LoadAssetBundleCoroutine(AssetLoadingManager.Assets bundle)
    {
        var name = bundle.GetString();
        EngineLog.Info("AssetLoadingManager LoadAssetBundleCoroutine");
        EngineLog.Info($"AssetLoadingManager name: {name}");
        LoadAssetBundle(name);
        yield return Wait.Until(() => IsAssetBundleDownloaded(name));

        EngineLog.Info("AssetLoadingManager LoadAssetBundleCoroutine finish");
    }

    /// <summary>
    /// The reference taken here is held until UnloadAssetBundle is called for the bundle. On
    /// failure the returned operation has no request, so its progress stays 0 and it is never done.
    /// </summary>
    public static AssetBundleLoadLevelOperation LoadLevelAsync(
        string assetBundleName, string levelName, bool isAdditive)
    {
        Log(LogKind.Info, $"Loading {levelName} from {assetBundleName} bundle");
        LoadAssetBundle(assetBundleName);
        if (GetLoadedAssetBundle(assetBundleName, out var error) is not null)
            return new(Stage.Load(levelName, isAdditive ? SceneLoadMode.Additive : SceneLoadMode.Single));

        EngineLog.Error(error ?? $"{assetBundleName} is not loaded.");
        return new(request: null);
    }

    public static void UnloadAssetBundle(string assetBundleName)
    {
        // A bundle loaded twice has 2 references: the first call leaves 1 and returns, the second
        // reaches 0 and goes on to remove it. An unknown name is ignored.
        if (!Loaded.TryGetValue(assetBundleName, out var loaded) || --loaded.References > 0)
            return;

        Loaded.Remove(assetBundleName);
        Log(LogKind.Info, $"{assetBundleName} has been unloaded successfully");
    }

    public static IEnumerator<Wait> UnloadAllAssets() => UnloadAllAssetsWithoutComics(comicsName: "");

    /// <summary>Releases one reference a frame, until no other bundle is left.</summary>
    public static IEnumerator<Wait> UnloadAllAssetsWithoutComics(string comicsName)
    {
        // The keys are searched afresh each round because unloading may remove one. A bundle with
        // 3 references is found three times and so takes three frames.
        while (Loaded.Keys.FirstOrDefault(name => name != comicsName) is { } next)
        {
            UnloadAssetBundle(next);
            yield return Wait.Frame;
        }
    }

    public static void Log(LogKind logType, string text)
    {
        Action<string> write = logType switch
        {
            LogKind.Info => EngineLog.Info,
            LogKind.Warning => EngineLog.Warning,
            _ => EngineLog.Error,
        };
        write($"[{nameof(BundleManager)}] {text}");
    }

    private static void Open(string name)
    {
        if (Bundle.Open(name) is { } bundle)
        {
            Loaded[name] = new LoadedAssetBundle(bundle);
            return;
        }

        // A failed bundle is not in Loaded, so the next request tries to open it again; TryAdd
        // keeps the first error instead of throwing on the second failure.
        Errors.TryAdd(name, $"{name} is not a valid asset bundle.");
        Log(LogKind.Error, Errors[name]);
        ApplicationEvents.OnFinishFail.Call(ApplicationEvents.FinishFailReasons.AssetBundleLoadFail);
    }

    public sealed class LoadedAssetBundle(Bundle bundle)
    {
        public Bundle Bundle => bundle;

        /// <summary>
        /// Starts at 1 because the request that opens the bundle does not pass through the
        /// increment in LoadAssetBundle.
        /// </summary>
        public int References { get; set; } = 1;
    }
}
