/*
 * Loads a location behind the screen and hands it over to play. LoadMainLevel runs
 * DisplayLoadingScreen under Cover, which takes its steps in a fixed order: stop the clock, open
 * the save, fetch the location, build the game scene, load the saved state, make it playable and
 * fade out. Some steps wait on flags of Phase, such as LevelReady and MapReady. While
 * isReadingSave is set, a logged exception ends the load in Fail.
 */
using static Mudpaw.Core.AssetLoadingManager.Assets;

namespace Mudpaw.App;

// From the menu or a location into a location.
public sealed partial class LoadingScreen
{
    private const float MapStartProgress = 50;
    private const float MapEndProgress = 96;
    private const float CreepSeconds = 2;
    private const int SettlingFrames = 3;
    private const float MenuMusicLinger = 1;

    public void LoadMainLevel()
    {
        EngineLog.Info("LoadingScreen LoadMainLevel");
        SoundsController.instance.EnableMainMenuSource();
        Run(Cover(DisplayLoadingScreen()));
    }

    private IEnumerator<Wait> DisplayLoadingScreen()
    {
        StopTheGame();
        yield return Wait.For(OpenSave());
        yield return Wait.Frame;
        yield return Wait.For(AssetLoadingManager.LoadBundles());

        BundleManager.Log(
            LogKind.Info, $"Manifest loaded:{string.Join(',', BundleManager.AssetBundleManifestObject!)}");
        yield return Wait.Frame;

        yield return Wait.For(FetchLocation());
        yield return Wait.For(BuildGameScene());
        yield return Wait.For(LoadSavedState());

        EngineLog.Guard(DBController.Instance.SaveCurrentVersion);
        yield return Wait.Frame;

        NewShopController.Instance.Init();

        // Clears away what building the map has left over. The collector keeps the room that play goes on to need: had it
        // given that back as well, it would take it again over the first minutes of play, a page at a time.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        yield return Wait.Frame;
        yield return Wait.Frame;

        // The saved state has been read, so an exception logged from here on no longer fails the
        // load.
        isReadingSave = false;
        MakePlayable();
        yield return Wait.Frame;
        yield return Wait.For(FadeOut());
        yield return Wait.For(BundleManager.UnloadAllAssetsWithoutComics(COMICS.GetString()));

        var sounds = SoundsController.instance;
        sounds.StartAmbient(PlayerFocus.Player ?? Object);
        sounds.After(MenuMusicLinger, sounds.DestroyMainMenuSource);
        Phase.EndLocation();
    }

    private void StopTheGame()
    {
        Phase.BeginLocation();
        // Game time stands still until MakePlayable sets the scale again, so the steps between
        // count frames or real time.
        Clock.Scale = 0;
        Phase.AwaitLevel();
        SleepController.SleepDogAfterLoad = false;
        SoundsController.instance.StartLoaderMusic(fromLoading: true);
        SetProgressValue(0);
        ChooseAdvice();
    }

    private IEnumerator<Wait> FetchLocation()
    {
        DBController.Instance.StartTransaction();
        LevelController.Instance.Init();
        // A first load has no location to save and tear down. Cover has already set isReadingSave
        // for it; for later loads LeaveLocation does.
        if (!FIRST_LOAD)
            yield return Wait.For(LeaveLocation());

        Phase.LocationFetched();
        LevelController.Instance.LoadNextLocation();
        yield return Wait.Until(() => Phase.LevelReady);

        AssetLoadingManager.firstLoadOfLevel = true;
        for (var frame = 0; frame < SettlingFrames; frame++)
            yield return Wait.Frame;
    }

    private IEnumerator<Wait> LeaveLocation()
    {
        Phase.LeaveLocation();
        // The save is taken while the old location still stands, before listeners are told and its
        // objects go.
        yield return Wait.For(DBController.Instance.AutoSaveForce());

        Notify(OnStartChangeScene);
        TopObjectRegistrator.Existing?.Object.Destroy();
        yield return Wait.For(Stage.Load(SceneNames.Empty));

        // Only from here: whatever was amiss with the old location is no reason not to load the new one.
        isReadingSave = true;
    }

    private IEnumerator<Wait> BuildGameScene()
    {
        Phase.ForgetMap();
        yield return Wait.For(SoundsController.instance.LoadSounds());
        yield return Wait.Frame;

        var request = BundleManager.LoadLevelAsync(MAIN.GetString(), SceneNames.Main, isAdditive: false);
        while (!request.IsDone)
        {
            // The scene fills the first half of the bar: a progress of 0.6 shows as 30.
            SetProgressValue(MapStartProgress * request.progress);
            yield return Wait.Frame;
        }

        BundleManager.UnloadAssetBundle(BEGIN.GetString());
        BundleManager.UnloadAssetBundle(MAIN.GetString());
        yield return Wait.Frame;

        // LoadMenu loads this bundle too, so it is fetched here only if it is not there.
        if (!BundleManager.IsAssetBundleDownloaded(LOCATIONS_COMMON.GetString()))
            yield return Wait.For(BundleManager.LoadAssetBundleCoroutine(LOCATIONS_COMMON));

        ApplicationEvents.InitByLocation.Call();
        yield return Wait.Frame;
        yield return Wait.Until(() => BackgroundController.bgLoaded);

        // Waits for the background first; an additive location skips the registration of top
        // objects.
        if (!LevelController.currentLevelData.IsAdditiveLocation)
            yield return Wait.For(TopObjectRegistrator.Instance.RegisterAll());

        yield return Wait.Frame;
        yield return Wait.Frame;
    }

    private IEnumerator<Wait> LoadSavedState()
    {
        ApplicationEvents.OnLoad.Call();
        SetProgressValue(MapStartProgress);
        // The map's own progress goes to the bar unscaled, and the loop ends on Phase.MapReady,
        // not on a percentage.
        while (!loadedMap)
        {
            SetProgressValue(MapController.Instance.loadingProgress);
            yield return Wait.Frame;
        }

        // The creep lasts as long at any frame rate: more frames would only keep the machine busy.
        Device.FrameRateCap = ApplicationController.FrameRate;
        for (var t = 0f; t < CreepSeconds;)
        {
            t += Clock.RealDelta;
            // Moves by real time because the clock is stopped: one second in, the bar stands at
            // 98.
            SetProgressValue(Maths.Lerp(MapEndProgress, 100, t / CreepSeconds));
            yield return Wait.EndOfFrame;
        }

        Device.FrameRateCap = null;
    }

    private static void ShowSaveNotices()
    {
        var db = DBController.Instance;
        string?[] notices =
        [
            db.TakeStrayNotice(),
            db.TakeUnreadNotice() ? Texts.Get("save_part_unread") : null,
            PreferencesNotice.Take(),
        ];
        // OfType drops the nulls, and the pattern matches only a list with at least one notice, so
        // no alert opens without one. Several are joined with a blank line between them.
        if (notices.OfType<string>().ToList() is [_, ..] shown)
            UniversalAlertWindow.instance.ShowAndInitAsText(string.Join("\n\n", shown));
    }

    private static void MakePlayable()
    {
        Phase.MakePlayable();
        SetSoundMood();

        // A comic that began with the load holds the game until it ends.
        Clock.Scale = ComicsController.IsComicsActive() ? 0 : 1;
        ApplicationEvents.OnFinishLoad.Call();
        ShowSaveNotices();
        DeeplinkPromoController.CheckDeeplinks();
        Phase.NotifyPlayable();
        // Ends the transaction that FetchLocation started, and only then lets autosaving begin.
        DBController.Instance.FinishTransaction(withGC: false);
        DBController.Instance.StartAutoSave();
    }

    // Both can come at one start, and the alert holds one text.
    private static void SetSoundMood()
    {
        if (ComicsController.IsComicsActive())
        {
            SoundsController.instance.EnableComicsSnapshot(true);
            return;
        }

        // A dog asleep under an open pause panel leaves the sound as it is.
        if (SleepController.IsDogAsleep && PausePanel.IsShown)
            return;

        // Asleep turns the sleep snapshot on, awake and alive turns it off; only a dog both awake
        // and not alive reaches the slow sound call.
        if (SleepController.IsDogAsleep || DeathContoller.Instance.IsAlive)
            SoundsController.instance.SleepSnapshotActive(SleepController.IsDogAsleep, ignoreLoader: true);
        else
            SoundsController.instance.SetSlowSound(false, SlowDogController.SlowSoundSpeed);
    }

    /// <summary>
    /// Hands each listener to Guard on its own instead of raising the event once for all; null, an
    /// event without listeners, gives an empty loop.
    /// </summary>
    private static void Notify(Action? listeners)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
            EngineLog.Guard(listener);
    }
}
