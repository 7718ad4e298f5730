namespace Mudpaw.App;

/// <summary>
/// Starts the game: brings in what lasts the whole run, plays the logo and hands over to the loading screen.
/// </summary>
/// <param name="logoimage">Plays the logo.</param>
/// <param name="dogImage">Shown until then.</param>
public sealed class FirstSceneGameLoader(ClipPlayer logoimage, SceneObject dogImage) : Component
{
    protected override void OnStart() => Run(LoadMainMenu());

    private IEnumerator<Wait> LoadMainMenu()
    {
        EngineLog.Info("FirstSceneGameLoader LoadMainMenu()");
        LoadingScreen.Phase.StartFromLogo();
        EngineLog.Info("FirstSceneGameLoader FIRSTLOAD = true");
        yield return Wait.For(Stage.Load(SceneNames.Loading, SceneLoadMode.Additive));
        yield return Wait.Frame;

        dogImage.Active = false;
        yield return Wait.Frame;
        yield return Wait.EndOfFrame;

        logoimage.Play();
        yield return Wait.Frame;
        yield return Wait.Until(() => !logoimage.IsPlaying);

        EngineLog.Info("FirstSceneGameLoader logoimage stop playing");
        yield return Wait.EndOfFrame;

        EngineLog.Info("FirstSceneGameLoader StartLoading 1");
        LoadingScreen.StartLoading();
        EngineLog.Info("FirstSceneGameLoader StartLoading 2");
        logoimage.Object.Active = false;
        Object.Active = false;
        EngineLog.Info("FirstSceneGameLoader logoimage hide");
    }
}
