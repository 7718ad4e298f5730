/*
 * Brings up the surface of a main location and lets other code find what stands on it.
 * InitByLocation starts the load: LoadBG names SurfaceScene as the builder of the stage, loads
 * that stage on top of the current one, then makes the portal. A side location skips all this and
 * counts as loaded at once. Surface objects are made by SpawnTopObject, one for each place passed
 * in, while other scene objects enter through RegisterSceneObject.
 */
namespace Mudpaw.World;

/// <summary>Loads the surface of the current location, and keeps the lists of what stands on it.</summary>
/// <param name="objectTemplates">The surface objects of every location that has none of its own.</param>
public sealed class BackgroundController(IReadOnlyList<BgObjectEntry> objectTemplates) : Singleton<BackgroundController>
{
    /// <summary>
    /// Holds one entry for each kind: SpawnTopObject uses Add, so a second place of the same kind
    /// throws.
    /// </summary>
    private readonly Dictionary<TopObjectTypes, BgObjectSettedEntry> settedObjects = [];
    private readonly Dictionary<SceneObjectTypes, SceneObject> sceneObjects = [];

    /// <summary>
    /// Static, so it outlasts the controller; OnInitByLocation sets it anew for each location.
    /// </summary>
    public static bool bgLoaded { get; set; }

    /// <summary>The parent of the surface objects.</summary>
    public SceneObject worldSpaceCanvas => Object;

    private static LocationBGData Surface => LevelController.currentLevelData.bgData
        ?? throw new InvalidDataException($"Location {LevelController.currentLevel} has no surface.");

    public static SceneObject Build()
    {
        var common = Assets.Data<BgObjectEntry[]>("locations_common/top-objects");
        return new SceneObject("Background").Add(new BackgroundController(common)).Object;
    }

    public SceneObject? GetTopObject(TopObjectTypes type) => settedObjects.GetValueOrDefault(type)?.go.OrNull();

    public SceneObject? GetLinkFromTopObjectPlace(TopObjectTypes type) =>
        settedObjects.GetValueOrDefault(type)?.place.linkToSomeObject.OrNull();

    /// <summary>
    /// A later object of the same type replaces the earlier one.
    /// </summary>
    public void RegisterSceneObject(SceneObjectTypes type, SceneObject go) => sceneObjects[type] = go;

    public SceneObject? GetSceneObject(SceneObjectTypes type) => sceneObjects.GetValueOrDefault(type).OrNull();

    public void SpawnTopObject(TopObjectPlace place)
    {
        // The location's own entries come first, so they win over a common entry of the same type.
        var entry = Surface.SpecificBgObjectEntries.Concat(objectTemplates).FirstOrDefault(it => it.type == place.type);
        if (entry is null)
        {
            EngineLog.Error($"There is no template for the surface object {place.type}.");
            return;
        }

        var spawned = entry.go.Make(worldSpaceCanvas, place.Position);
        settedObjects.Add(place.type, new BgObjectSettedEntry(spawned, place));
        spawned.FindBelow<WorldButtonTrigger>()?.buttonPosition += place.offsetButton;
    }

    [ExEventHandler(typeof(ApplicationEvents.InitByLocation))]
    private void OnInitByLocation()
    {
        bgLoaded = LevelController.currentLevelData.IsAdditiveLocation;
        if (!bgLoaded)
            Run(LoadBG(Surface.BGScene));
    }

    private static IEnumerator<Wait> LoadBG(AssetLoadingManager.AssetBundleAssetEntry entry)
    {
        var bundle = entry.assetbundle.GetString();
        var id = $"{bundle}/{entry.assetName}";
        // The builder is defined under the same name that the load below asks for, so this has to
        // come first. The layout is read only when the builder runs.
        Stage.Define(entry.assetName, () => SurfaceScene.Build(Assets.Data<SurfaceLayout>(id)));

        // A surface that cannot be loaded has been reported to the loading screen, which stops there.
        var request = BundleManager.LoadLevelAsync(bundle, entry.assetName, isAdditive: true);
        yield return Wait.Until(() => request.IsDone);

        bgLoaded = true;
        // Code that waits for bgLoaded can run up to two frames before the portal exists.
        yield return Wait.Frame;
        yield return Wait.Frame;

        SpawnPortal();
        BundleManager.UnloadAssetBundle(bundle);
    }

    private static void SpawnPortal() => Surface.portalTemplate?.Make(position: Surface.portalPosition);

    private sealed record BgObjectSettedEntry(SceneObject go, TopObjectPlace place);
}
