namespace Mudpaw.Tutorial;

/// <summary>
/// Runs the tutorial of the first location: one stage at a time, in the designer's order. Other parts of the game
/// ask it what the dog may do now and tell it what happened. Saves older than the tutorial never see it.
/// </summary>
public sealed partial class TutorialSceneController : Singleton<TutorialSceneController>
{
    /// <summary>The first save version that has the tutorial.</summary>
    public const int FirstVersion = 2290;

    /// <summary>The location that teaches the game.</summary>
    public const int TutorialLocation = 0;

    private static bool canSleep = true;

    private readonly IReadOnlyList<TutorialSceneStage> stages;
    private readonly TutorialPresentation view;

    /// <param name="stages">The stages in the order they run; empty outside the tutorial's location.</param>
    public TutorialSceneController(IReadOnlyList<TutorialSceneStage> stages, TutorialPresentation view)
        : base(publishedAtOnce: false)
    {
        this.stages = stages;
        this.view = view;
    }

    /// <summary>For scripted play that is about something else: the game runs as on a save older than the tutorial.</summary>
    public static bool Disabled { get; set; }

    /// <summary>The player has dismissed the speech cloud.</summary>
    public static bool NPC_HIDE { get; set; }

    /// <summary>The mini map stays on screen at any depth.</summary>
    public static bool ShowMiniMap { get; set; }

    /// <summary>Told of every change of a stage's state, loading included.</summary>
    public static event Action<TutorialSceneTypes, TutorialState>? OnSceneTutorialStateChange;

    /// <summary>The dog may fall asleep: nothing forbids it, and no stage is running.</summary>
    public static bool CAN_SLEEP
    {
        get => canSleep && Existing?.currentTutorial is null;
        set => canSleep = value;
    }

    public TutorialSceneStage? currentTutorial { get; private set; }

    public IReadOnlyList<TutorialSceneStage> Stages => stages;

    private static bool InTutorialLocation => LevelController.currentLevel == TutorialLocation;

    /// <summary>A stage of the tutorial runs, in the tutorial's location.</summary>
    public static bool IsTutorialRunning => InTutorialLocation && GetCurrentSceneType() != TutorialSceneTypes.NONE;

    /// <summary>The tutorial's people stand in this scene: its man takes the place of the one on the lawn.</summary>
    public static bool HasCast => InTutorialLocation && Existing is not null;

    public static void StartTutorial(TutorialSceneTypes key) => Existing?.StartTutorialNS(key);

    /// <summary>Breaks off the running stage, which will run again later, and starts this one.</summary>
    public static void ForceStartTutorial(TutorialSceneTypes key) => Existing?.ForceStart(key);

    public static bool FinishTutorial(TutorialSceneTypes type, bool forceBreak)
    {
        EngineLog.Info($"FinishTutorial: {type}");
        return Existing?.FinishTutorialST(type, forceBreak) == true;
    }

    public static TutorialSceneTypes GetCurrentSceneType() =>
        Existing?.currentTutorial?.type ?? TutorialSceneTypes.NONE;

    /// <summary>Where the map window's arrow points while the map lessons run: at the chest the dog is sent to.</summary>
    public static Vector2? MiniMapTarget =>
        GetCurrentSceneType() is TutorialSceneTypes.MINIMAP_CLICK or TutorialSceneTypes.GOTO_PART_PORTAL
            ? Instance.stages.FirstOrDefault(stage => stage.type == TutorialSceneTypes.GOTO_PART_PORTAL)?.arrow?.Position
            : null;

    /// <summary>The running stage forbids digging.</summary>
    public static bool IsDigBlocked => Existing?.currentTutorial is { BlockDig: true };

    /// <summary>The inventory may be opened: always, when there is no tutorial.</summary>
    public static bool InventoryMayOpen => Existing?.CanOpenInventory() != false;

    public bool CanOpenInventory() => currentTutorial is not { BlockedInventory: true } && !view.Cloud.Object.Active;

    protected override void OnWake()
    {
        base.OnWake();

        // A scene that ended in the middle of a stage must not keep the dog awake in the next one.
        canSleep = true;
        ShowMiniMap = false;
        if (DBController.Instance.GetGameVersion() >= FirstVersion && !Disabled)
            Instance = this;
    }

    [ExEventHandler(typeof(ApplicationEvents.OnFinishLoad))]
    private void OnFinishLoad()
    {
        if (Existing != this)
            return;

        Load();
        if (InTutorialLocation)
            CheckOtherTutorials();
    }
}
