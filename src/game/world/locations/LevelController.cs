namespace Mudpaw.World;

/// <summary>Knows the current location and the one to load next, and starts every change between them.</summary>
public sealed class LevelController : Singleton<LevelController>
{
    private const int FirstVersionWithTutorial = 2256;
    private const string TutorialAsset = "location0/UniLocation_-1";
    private const string CardsAsset = "common/location-cards";

    private DBParametrData? data;
    private bool needSave;
    private bool needInit = true;

    /// <summary>The loaded location. There is none before the first has been fetched.</summary>
    public static AbstractLocationData currentLevelData { get; set; } = null!;

    public static UniLocationData currentUniLocationData { get; set; } = null!;

    /// <summary>The save is new, and of a version that begins with the tutorial.</summary>
    public static bool toTutorial { get; private set; }

    public static int currentLevel => Loaded?.SaveID ?? 0;

    public static int currentMainLevel => currentMainLevelData?.SaveID ?? 0;

    public static AbstractLocationData? currentMainLevelData => Loaded?.mainLocation;

    public static UniLocationData currentMainUniLocationData =>
        currentLevelData is { IsAdditiveLocation: true, mainLocationData: { } main } ? main : currentUniLocationData;

    /// <summary>None if its bundle cannot be read; the fetch of the location then says so.</summary>
    public UniLocationData? tutorialLocation { get; init; }

    /// <summary>The cards of the location choice, in order: entry k starts location k.</summary>
    public IReadOnlyList<LocationDonatItem> buyLocationItem => field ??= Assets.Data<LocationDonatItem[]>(CardsAsset);

    public NextLocationEntry nextLocationEntry { get; private set; } = new();

    public int GetLevelForLoad => CheckData().IntValue;

    /// <summary>The current location, or none when no location is loaded.</summary>
    public static AbstractLocationData? Loaded => Existing is null ? null : currentLevelData;

    /// <summary>Comics may play in the current location. With none loaded, they may.</summary>
    public static bool ComicsPlayHere => currentMainLevelData?.comics ?? true;

    /// <summary>The current location is where the story begins. With none loaded, it is taken to be.</summary>
    public static bool StoryBeginsHere => Loaded?.storyBegins ?? true;

    /// <summary>The controller's object, for the loading scene, which must keep it across loads.</summary>
    public static SceneObject Build()
    {
        var tutorial = default(UniLocationData);
        try
        {
            tutorial = Assets.Data<UniLocationData>(TutorialAsset);
        }
        catch (Exception error) when (error is IOException or InvalidDataException)
        {
            // The loading scene must come up whatever is wrong with a bundle, so that the loader can report it.
            EngineLog.Warning($"The tutorial location could not be read: {error.Message}");
        }

        return new SceneObject("LevelController").Add(new LevelController { tutorialLocation = tutorial }).Object;
    }

    public static bool ISTutorialStarted() => currentLevel == AbstractLocationData.TutorialId;

    public bool TutorialWillBeLoaded() => GetLevelForLoad == AbstractLocationData.TutorialId;

    /// <summary>Makes the saved location the next one, unless another has been chosen already.</summary>
    public void Init()
    {
        if (!needInit)
            return;

        needInit = false;
        toTutorial = false;
        if (DBController.Existing is null)
            throw new NullReferenceException("DBController null in init");

        SetNextLocation(NextLocationEntry.For(GetLevelForLoad));
    }

    public void SetNextLocation(NextLocationEntry entry)
    {
        nextLocationEntry = entry;
        CheckData().IntValue = entry.index;
        needSave = true;
    }

    public void GoToLocation(NextLocationEntry entry)
    {
        needInit = false;
        SetNextLocation(entry with { none = false });
        LoadCurrentLevel();
    }

    /// <summary>Goes to the location that follows the given one.</summary>
    public void GoToLocation(AbstractLocationData locData) => GoToLocation(locData.nextLocation);

    public void GoToNextLocation() => GoToLocation(currentLevelData);

    public void GoToPreviousLocation() => GoToLocation(NextLocationEntry.For(Loaded?.previousLocation ?? 0));

    public void LoadLocation(NextLocationEntry location) => GoToLocation(location);

    public void LoadLocation(int i, Action<UniLocationData> callback) => Fetch(NextLocationEntry.For(i), callback);

    public void LoadCurrentLevel() => SceneChanger.instance.GoToLoadinScene();

    public void LoadNextLocation() => Fetch(nextLocationEntry, OnLevelLoaded);

    public void OnLevelLoaded(UniLocationData locobj)
    {
        // A dead dog has to recover at its kennel.
        var isBarred = locobj.location.IsAdditiveLocation && SavedDeath.IsRunning();
        MakeCurrent(isBarred ? locobj.location.mainLocationData ?? locobj : locobj);
        LoadingPhase.Current.LevelArrived();
    }

    /// <summary>Makes a fetched location the current one and reloads.</summary>
    public void Callback(UniLocationData locobj)
    {
        CheckData();
        MakeCurrent(locobj);
        needSave = true;
        LoadCurrentLevel();
    }

    public void Save()
    {
        if (!needSave || DBController.Existing is not { } db)
            return;

        needSave = false;
        db.AddObject(CheckData());
    }

    private static void MakeCurrent(UniLocationData location)
    {
        currentUniLocationData = location;
        currentLevelData = location.location;
    }

    private static void Fetch(NextLocationEntry entry, Action<UniLocationData> callback) =>
        AssetLoadingManager.EnqueueOpertion(entry.asset.GetString(), UniLocationData.AssetName(entry.index), callback);

    [ExEventHandler(typeof(PersistenceEvents.OnSaveDropped))]
    private void ForgetChoice()
    {
        data = null;
        needSave = false;
        needInit = true;
    }

    private DBParametrData CheckData()
    {
        if (data is not null)
            return data;

        data = DBController.Instance.GetParamData(SaveController.LOCATION_ID, 0) ?? FirstChoice();
        data.IntValue = Math.Max(data.IntValue, 0);
        return data;
    }

    private DBParametrData FirstChoice()
    {
        toTutorial |= DBController.Instance.GetGameVersion() >= FirstVersionWithTutorial;
        needSave = true;
        return new DBParametrData(SaveController.LOCATION_ID, 0)
        {
            IntValue = toTutorial ? tutorialLocation?.location.SaveID ?? AbstractLocationData.TutorialId : 0,
        };
    }
}
