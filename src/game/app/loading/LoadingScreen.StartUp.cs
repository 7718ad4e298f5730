/*
 * Brings up the bundles and the menu, then opens the save, readies the dogs and starts the main
 * menu. StartLoading runs StartUp under Cover. LoadMenu reports through a callback, so that
 * FirstLoadingSceneController can use the same steps with its own bar.
 */
using static Mudpaw.Core.AssetLoadingManager.Assets;

namespace Mudpaw.App;

// From the logo to the main menu.
public sealed partial class LoadingScreen
{
    private const float StepPause = 0.1f;

    public static void StartLoading()
    {
        EngineLog.Info("LoadingScreen StartLoading");
        // The constructor sets instance, so the screen must have been built before this call.
        instance.Run(instance.Cover(instance.StartUp()));
    }

    /// <summary>Loads the bundles that the whole run needs and then the menu, reporting from 0 to 90.</summary>
    internal static IEnumerator<Wait> LoadMenu(Action<float> showProgress, bool isAdditive)
    {
        showProgress(0);
        EngineLog.Info("LoadingScreen LoadBundles start");
        yield return Wait.For(AssetLoadingManager.LoadBundles());

        EngineLog.Info("LoadingScreen LoadBundles finish");
        // Each number is shown once its bundle has loaded; the last, 50, is where the scene's
        // share of the bar begins.
        var bundles = new[] { (DOGS, 10), (AUDIO, 20), (COMICS, 30), (MAIN, 40), (LOCATIONS_COMMON, 50) };
        foreach (var (bundle, progress) in bundles)
        {
            yield return Wait.For(BundleManager.LoadAssetBundleCoroutine(bundle));
            if (bundle == DOGS)
                EngineLog.Info("LoadingScreen LoadBundles dogs finish");

            showProgress(progress);
            yield return Wait.RealSeconds(StepPause);
        }

        var request = BundleManager.LoadLevelAsync(BEGIN.GetString(), SceneNames.Menu, isAdditive);
        while (!request.IsDone)
        {
            // Maps the scene's progress onto 50 to 90: half loaded shows as 70.
            showProgress(50 + 40 * request.progress);
            yield return Wait.Frame;
        }

        yield return Wait.Frame;
    }

    private IEnumerator<Wait> StartUp()
    {
        yield return Wait.For(LoadMenu(SetProgressValue, isAdditive: true));
        yield return Wait.RealSeconds(StepPause);
        yield return Wait.For(OpenSave());
        yield return Wait.Frame;
        yield return Wait.For(DogsController.Init());

        SetProgressValue(100);
        // Must follow the 100 above. On a first launch that 100 shows as 50, and from here
        // SetProgressValue adds 50, so the location's 0 carries on from the same point.
        _isMainMenuLoad = true;

        // A first launch goes straight on to the location, with nothing behind the screen to fade to.
        if (!LaunchCounter.IsFirstLaunch)
            yield return Wait.For(FadeOut());

        MainMenuWindow.StartMainMenu();
        yield return Wait.Frame;
        yield return Wait.For(BundleManager.UnloadAllAssets());
        yield return Wait.Frame;
    }
}
