namespace Mudpaw.Scenes;

/// <summary>The scenes on the way to a location. The roots of each wake in the order given here.</summary>
public static class StartupScenes
{
    public static IEnumerable<SceneObject> BuildLogo()
    {
        yield return LogoView.Build();
        yield return new SceneObject("BackKey").Add(new BackButtonBehaviour()).Object;
    }

    /// <summary>All that lasts for the whole run.</summary>
    public static IEnumerable<SceneObject> BuildLoading()
    {
        yield return SoundSetup.Build();
        yield return Kept(ServicesSetup.Build());
        yield return LanguageSetup.Build();
        yield return PersistenceSetup.Build();
        yield return Kept(LevelController.Build());
        yield return Kept(DogsController.Build());
        yield return Kept(LoadingView.Build());

        // The launch counter writes what the loading screen has to read first.
        var application = new SceneObject("Application");
        application.Add(new AssetLoadingManager());
        application.Add(new SceneChanger());
        application.Add(new ApplicationController());
        application.Add(new MemoryController());
        application.Add(new LaunchCounter());
        application.Add(new PushNotifyController());
        yield return Kept(application);
    }

    public static IEnumerable<SceneObject> BuildMenu()
    {
        yield return MainMenuView.Build();
    }

    private static SceneObject Kept(SceneObject root) => root.Add(new KeepAcrossLoads()).Object;
}
