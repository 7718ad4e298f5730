namespace Mudpaw.Services;

/// <summary>
/// The game-services platform: signs the player in at start, unless that failed once or the player signed out, and
/// unlocks the platform's copies of the achievements. It also carries the analytics reports onto the bus.
/// </summary>
public sealed class GameCenterController : Component
{
    public const string NoAccountPreference = "NO_GPG_ACC";
    private const float SignInDelay = 1;

    /// <summary>The player was signed in at start, or signed in then. Never cleared during a run.</summary>
    public static bool socialInited { get; set; }

    private static IGameServices Platform => PlatformServices.GameServices;

    /// <summary>Reports an event, such as "BUY_ITEM", with its named values.</summary>
    public static void ReportEvent(string code, Dictionary<string, object> hash) =>
        SocialEvents.AnaliticsEvent.Call(code, hash);

    /// <summary>Unlocks the platform's copy of a stage; nothing while the player was not signed in at start.</summary>
    public static void ReportAchievement(AchievementStage stage, Action<bool> callback)
    {
        if (socialInited)
            ReportAchievement(stage.condition.AndroidID, callback);
    }

    /// <summary>Unlocks a platform achievement by its id, signed in at start or not.</summary>
    public static void ReportAchievement(string stage, Action<bool> callback)
    {
        try
        {
            Platform.Unlock(stage, callback);
        }
        catch (Exception fault) when (fault is not OutOfMemoryException)
        {
            EngineLog.Warning($"The achievement {stage} was not unlocked: {fault.Message}");
        }
    }

    public static void RegisterNoAccAction()
    {
        Preferences.Set(NoAccountPreference, 1);
        Preferences.Flush();
    }

    public void ShowAchievementsPanel() => Platform.ShowAchievements();

    public void CheckAndSetButtonEnabled()
    {
    }

    /// <summary>A social button that nothing shows again.</summary>
    public SceneObject? buttonSocial { get; init; }

    protected override void OnWake()
    {
        if (buttonSocial is not null)
            buttonSocial.Active = false;
    }

    protected override void OnStart() => Run(SignInAtStart());

    private IEnumerator<Wait> SignInAtStart()
    {
        if (Preferences.GetInt(NoAccountPreference) == 1)
            yield break;

        yield return Wait.Seconds(SignInDelay);
        try
        {
            SetupGameCenter();
        }
        catch (Exception fault) when (fault is not OutOfMemoryException)
        {
            EngineLog.Warning($"Signing in failed: {fault.Message}");
        }
    }

    private static void SetupGameCenter()
    {
        if (Platform.IsSignedIn)
        {
            socialInited = true;
            return;
        }

        Platform.SignIn(success =>
        {
            if (success)
            {
                socialInited = true;
            }
            else
            {
                EngineLog.Info("Authentication failed");
                RegisterNoAccAction();
            }

            AchievementsController.Existing?.Checkachievements();
        });
    }
}
