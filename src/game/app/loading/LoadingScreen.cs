namespace Mudpaw.App;

/// <summary>Covers the game while it starts up and while a location loads. There is one for the whole run.</summary>
public sealed partial class LoadingScreen : Component, ILoadingScreen
{
    private const int ADVICES_COUNT = 25;
    private const float FadePerSecond = 2.5f;

    private static readonly int[] blockedAdvices = [22, 12, 16, 23, 18];

    private readonly LoadingView view;
    private bool _isMainMenuLoad;

    /// <summary>A step that throws now leaves the game half loaded, and saving that would lose the rest.</summary>
    private bool isReadingSave;
    private bool hasThrown;

    /// <summary>The save trouble that the screen shows while a change of location waits for it.</summary>
    private SaveFailure? holdUp;

    public LoadingScreen(LoadingView view)
    {
        this.view = view;
        instance = this;
        Phase.ScreenCame(this);
        EngineLog.Info("LoadingScreen constructor");
    }

    /// <summary>The game scene is about to be torn down.</summary>
    public static event Action? OnStartChangeScene;

    public static LoadingScreen instance { get; private set; } = null!;

    /// <summary>Where the run stands between the logo, the loads and play. It is there before the screen itself is.</summary>
    public static LoadingPhase Phase => LoadingPhase.Current;

    public static bool FIRSTLOAD => Phase.StartingFromLogo;

    public static bool IS_LOADING_NOW => Phase.Loading;

    /// <summary>The same, for rules that also run where there is no loading screen at all.</summary>
    public static bool IsLoading => Phase.Covering;

    public static bool SHOWED
    {
        get => Phase.Showing;
        set => Phase.Showing = value;
    }

    public static bool FIRST_LOAD => Phase.FirstLoad;

    public static bool CURRENT_LOCATION_IS_FIRST_IN_CURRENT_SESSION => Phase.FirstLocationOfRun;

    public static bool loadedMap => Phase.MapReady;

    /// <summary>What the bar shows, from 0 to 100.</summary>
    public float loadProgress { get; private set; }

    /// <summary>What the player has been told, if the load could not go on.</summary>
    public string? FailureText { get; private set; }

    /// <summary>On a first launch the start-up and the location follow each other, and share the bar.</summary>
    public void SetProgressValue(float progress)
    {
        loadProgress = LaunchCounter.IsFirstLaunch ? progress / 2 + (_isMainMenuLoad ? 50 : 0) : progress;
        view.ShowProgress(loadProgress / 100);
    }

    /// <summary>Starts the screen afresh: hidden behind the logo, or else loading the chosen location.</summary>
    public void Begin()
    {
        StopRoutines();
        loadProgress = 0;
        Phase.ForgetMap();
        AssetLoadingManager.OnFinish = OnFinish;
        Object.Active = true;
        EngineLog.Info($"LoadingScreen check FIRSTLOAD {FIRSTLOAD}");
        view.SetOpacity(FIRSTLOAD ? 0 : 1);
        if (!FIRSTLOAD)
            LoadMainLevel();
    }

    public void OnFinish(bool success, ApplicationEvents.FinishFailReasons reason)
    {
        EngineLog.Info($"LoadingScreen OnFinish() {success}");
        if (!success)
            Fail(Texts.Get("Loading.Failed"));
    }

    /// <summary>
    /// Ends the load where it stands and says why. Nothing of it is saved; the window can still be closed.
    /// </summary>
    public void Fail(string text)
    {
        if (FailureText is not null)
            return;

        FailureText = text;
        StopRoutines();
        DBController.Instance.AbandonLoad();
        Object.Active = true;
        view.ShowFailure(text);
        Device.FrameRateCap = ApplicationController.FrameRate;
    }

    protected override void OnWake()
    {
        EngineLog.Info("LoadingScreen awake");
        EngineLog.Written += WatchLog;
        SetProgressValue(LaunchCounter.IsFirstLaunch ? 50 : 0);
    }

    protected override void OnStart() => Begin();

    protected override void OnFrame()
    {
        if (FailureText is null && DBController.Instance.Failure is { } failure)
            Fail(failure.Message);
        else if (hasThrown)
            Fail(Texts.Get("Loading.Broken"));
        else if (FailureText is null && DBController.Instance.SaveTrouble != holdUp)
            ShowHoldUp(DBController.Instance.SaveTrouble);
    }

    protected override void OnDestroy()
    {
        EngineLog.Written -= WatchLog;
        AssetLoadingManager.OnFinish = null;
    }

    private void WatchLog(LogEntry entry) => hasThrown |= isReadingSave && entry.Kind == LogKind.Exception;

    private void ShowHoldUp(SaveFailure? trouble)
    {
        holdUp = trouble;
        view.ShowHoldUp(trouble is null ? null : Texts.Format("save_trouble", trouble.Reason));
    }

    // Loads advance one step a frame, so the frames come as fast as they can while the screen shows.
    private IEnumerator<Wait> Cover(IEnumerator<Wait> sequence)
    {
        Device.FrameRateCap = null;
        view.SetOpacity(1);
        isReadingSave = FIRST_LOAD;
        Device.ScreenChanged();
        yield return Wait.For(sequence);

        isReadingSave = false;
        Object.Active = false;
        Device.ScreenChanged();
    }

    private void ChooseAdvice() =>
        view.ShowAdvice("Advices." + Dice.Pick([.. Enumerable.Range(0, ADVICES_COUNT).Except(blockedAdvices)]));

    private IEnumerator<Wait> FadeOut()
    {
        Device.FrameRateCap = ApplicationController.FrameRate;
        for (var t = 1f; t >= 0;)
        {
            t -= FadePerSecond * Clock.RealDelta;
            view.SetOpacity(t);
            yield return Wait.Frame;
        }
    }

    // A failure of the save is noticed in the frame callback, which stops the sequence that waits here.
    private static IEnumerator<Wait> OpenSave()
    {
        yield return Wait.For(DBController.Instance.InitDB());
        yield return Wait.Until(DBController.Instance.IsInit);
    }
}
