namespace Mudpaw.App;

/// <summary>The main menu: it plays its intro, waits for the player, and starts the game after its outro.</summary>
public sealed class MainMenuWindow(MainMenuView view) : Singleton<MainMenuWindow>
{
    public const string ShowClip = "MainWindowShow";
    public const string IdleClip = "MainWindowIdle";
    public const string HideClip = "MainWindowHide";

    private const float DelayableStartSeconds = 0.1f;
    private const int FirstVersionWithLocationChoice = 2256;

    /// <summary>The intro has not settled yet, so play is refused.</summary>
    public bool waitOpenTrigger { get; private set; } = true;

    /// <summary>Play has been pressed, and the outro runs.</summary>
    public bool waitCloseTrigger { get; private set; }

    public static void StartMainMenu() => Instance.Open();

    /// <summary>Play.</summary>
    public void StartLoad()
    {
        if (waitOpenTrigger || waitCloseTrigger)
            return;

        LoadingScreen.Phase.AskForLocation();
        waitCloseTrigger = true;
        view.anim.Play(HideClip);
    }

    /// <summary>New game: wipes the save and starts the first location afresh.</summary>
    public void StartTutorial()
    {
        if (waitCloseTrigger)
            return;

        LoadingScreen.Phase.AskForLocation();
        if (DBController.Instance.DropDB())
            SceneChanger.instance.GoToLoadinScene();
        else
            LoadingScreen.instance.Fail(DBController.Instance.WhyNotDropped);
    }

    public void SkipTutorial()
    {
        Preferences.Set("SkipTutorial", "true");
        Preferences.Flush();
    }

    /// <summary>The intro has ended.</summary>
    public void Idle()
    {
        view.anim.Play(IdleClip);
        waitOpenTrigger = false;
    }

    /// <summary>The outro has ended.</summary>
    public void OnCloseAnimFinish()
    {
        if (!waitCloseTrigger)
            return;

        var choosesLocation = DBController.Instance.GetGameVersion() >= FirstVersionWithLocationChoice
            && !LevelController.Instance.TutorialWillBeLoaded();
        if (choosesLocation)
            LocationChoiseWindow.Instance.Show();
        else
            LoadGame();
    }

    public void LoadGame()
    {
        view.button.Interactable = false;
        LevelController.Instance.LoadCurrentLevel();
    }

    protected override void OnWake()
    {
        base.OnWake();
        view.Picture.Active = !LaunchCounter.IsFirstLaunch;
    }

    private void Open()
    {
        waitCloseTrigger = false;
        After(0, EnableAnimator);
        After(DelayableStartSeconds, EnableDelayableObjects);
        ApplicationEvents.OnStartMainMenu.Call();
        if (!LaunchCounter.IsFirstLaunch)
            return;

        DogsController.Instance.SetChoisedDog(DogsController.GetDog());
        LocationChoiseWindow.Instance.OnClick(LevelController.Instance.buyLocationItem[0]);
    }

    private void EnableAnimator() => view.anim.PlayForwards(ShowClip);

    private void EnableDelayableObjects() => view.delayableStartObject.Active = true;
}
