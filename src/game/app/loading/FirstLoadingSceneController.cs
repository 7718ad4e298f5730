/*
 * Runs the start-up behind a bar: StartLoading shows it, loads the menu, opens the save, readies
 * the dogs and then starts the menu.
 */
namespace Mudpaw.App;

/// <summary>A plainer way to the menu than the logo and the loading screen: just a bar.</summary>
public sealed class FirstLoadingSceneController(ProgressBar progressBar) : Singleton<FirstLoadingSceneController>
{
    public void StartLoading() => Run(Load());

    /// <summary>
    /// Takes 0 to 100, while the bar holds a share: 45 becomes 0.45.
    /// </summary>
    public void SetProgressValue(float progress) => progressBar.Value = progress / 100;

    protected override void OnWake()
    {
        base.OnWake();
        progressBar.Object.Active = false;
    }

    private IEnumerator<Wait> Load()
    {
        // The menu's scene is loaded non-additively, so the object that runs this routine must be
        // kept, and destroys itself at the end.
        Stage.Keep(Object);
        progressBar.Object.Active = true;
        yield return Wait.For(LoadingScreen.LoadMenu(SetProgressValue, isAdditive: false));
        yield return Wait.For(DBController.Instance.InitDB());
        yield return Wait.For(DogsController.Init());

        SetProgressValue(100);
        MainMenuWindow.StartMainMenu();
        Object.Destroy();
    }
}
