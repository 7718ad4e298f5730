/*
 * Runs the opening of a map. OnLoad caches the pictures, sizes the grid and starts
 * LoadOrGenerateMap, which either rebuilds the saved cells or generates and saves new ones. Both
 * ways then share the finishing steps: corners, lawn colliders, player, layer borders, walls and
 * floor. A failed read stops the routine before those steps, so IsLoaded stays false and
 * OnFinishInitMap is not called.
 */
namespace Mudpaw.World;

// Brings the location's map into being, from the save or from the generator.
public sealed partial class MapController
{
    private const int PyramidLocation = 2;

    /// <summary>
    /// As getIndex negates y, this is column 38, row 71.
    /// </summary>
    private static readonly Vector2 PyramidPlug = new(38, -71);

    private readonly Dictionary<string, Sprite> cachedSprites = [];

    /// <summary>The map's stretch of the loading bar, from 50 to 96 percent.</summary>
    public float loadingProgress { get; set; } = 50;

    /// <summary>The map is complete. Never set after a <see cref="DBController.Failure"/>.</summary>
    public bool IsLoaded { get; private set; }

    private static bool ReadFailed => DBController.Instance.Failure is not null;

    /// <summary>A stone's or a fossil's picture, by the name that is saved for it.</summary>
    public static Sprite? GetCachedSprite(string? name) => Instance.cachedSprites.GetValueOrDefault(name ?? "");

    public void CachSprites(IEnumerable<Sprite> sprites)
    {
        // The first sprite of a name stays; later ones with the same name are ignored.
        foreach (var sprite in sprites)
            cachedSprites.TryAdd(sprite.Name, sprite);
    }

    [ExEventHandler(typeof(ApplicationEvents.OnLoad))]
    private void OnLoad()
    {
        MapOccupants.MapOpened();
        LoadingPhase.Current.ForgetMap();
        var pack = CurrentGraphicPack;
        CachSprites([.. pack.UndestroyableDropStone, .. pack.RoundStones, .. pack.CashedSprites]);
        CachSprites(currentLocation.dinos.SelectMany(dino => dino.Dino));
        // The grid drops cells that lie outside it, so it must have its size before the routine
        // makes any.
        Map.Instance.Init();
        Run(LoadOrGenerateMap());
    }

    private IEnumerator<Wait> LoadOrGenerateMap()
    {
        // A save that cannot be read is not an empty one: a new map would be written over the player's.
        if (Map.Instance.LoadIfPossible())
            yield return LoadMap().Hurried();
        else if (!ReadFailed && Map.Instance.IsKnownToBeSaved())
            DBController.Instance.ReportDamage("The save has this location's map, and no rows for its cells.");
        else if (!ReadFailed)
            yield return Wait.For(GenerateNewMap());

        // Asked again after the branches, since a load or a first save can also fail on the way,
        // not only the first look at the save.
        if (ReadFailed)
        {
            DBController.Instance.AbandonLoad();
            yield break;
        }

        yield return UpdateFilledCornersAsync().Hurried();
        // Reads row 0 of the finished grid. Until this call, updates of a single column are
        // ignored.
        UpdateTopCollidersInfo();
        PlayerController.Existing?.Init();
        GenerateBordersForLayers();
        AdminWallController.Instance.SpawnWalls();
        AddFloor();
        yield return Wait.Frame;

        // Set before the event, so that its handlers already find the map loaded.
        IsLoaded = true;
        LoadingPhase.Current.MapLoaded();
        ApplicationEvents.OnFinishInitMap.Call();
        if (LevelController.currentMainLevel == PyramidLocation)
            FixEgypthLocation();
    }

    private IEnumerator<Wait> GenerateNewMap()
    {
        yield return new MapGenerator(currentLocation).Genereate().Hurried();
        // Paths are set up once the cells exist. A loaded map does this in LoadContents, between
        // two stages of its occupants, so it cannot move to the shared steps.
        CellPathfind.Instance.Init();
        yield return SaveFullMap().Hurried();
    }

    private IEnumerator<Wait> SaveFullMap()
    {
        var db = DBController.Instance;
        db.autoSavingNow = true;
        Clock.Scale = 0;
        // The bottom border's cells are not in the grid, so their records are not added here;
        // LoadMap makes that row anew.
        foreach (var cell in Map.Instance.GetBlockMap().OfType<BlockController>())
            db.AddObject(cell.Element);

        // The save advances only as it is stepped, and each step hands back the progress to show.
        using var saving = db.SaveFull();
        while (saving.MoveNext())
        {
            loadingProgress = saving.Current;
            yield return Wait.Frame;
        }

        if (LevelController.currentMainLevel == PyramidLocation)
            ItemsController.SetFixFreeDoorKeys();

        EngineLog.Warning("SAVE FULL MAP");
    }

    private static IEnumerator<Wait> UpdateFilledCornersAsync()
    {
        for (var column = 0; column < MAP_WIDTH; column++)
        {
            for (var row = 0; row < MAP_HEIGTH; row++)
                (getBC(column, row, true) as FilledBlockController)?.UpdateInnerCorners();

            yield return Wait.Frame;
        }
    }

    private void AddFloor()
    {
        // With 100 rows the box is centred at y -100 and reaches up to -99.5, where row 99 ends.
        var floor = new SceneObject("Floor") { Layer = Layers.Map, LocalPosition = new(MAP_WIDTH / 2f, -MAP_HEIGTH) };
        Object.AddChild(floor).Add(new BoxCollider { Size = new(MAP_WIDTH, 1) });
    }

    /// <summary>Removes a square stone that plugs a passage of the pyramid.</summary>
    private void FixEgypthLocation()
    {
        if (getBC(PyramidPlug)?.ContainObject?.Find<SquareStoneBehaviour>() is not { } stone)
            return;

        stone.IsFullUndigableAdmin = false;
        stone.isAdmin = false;
        stone.IsPrepareForExplode = true;
        ExplodeZone(0, PyramidPlug, withAddToDB: true, sourceIsGeneration: true);
        stone.Break();
    }
}
