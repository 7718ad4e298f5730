namespace Mudpaw.Services;

/// <summary>
/// Remembers which social prompt comes next, across runs, as a queue of step codes: '3' sharing, '2' what a new
/// version asks. A prompt answered well removes its step; one turned down moves it to the back, and either way the
/// next prompt waits twelve hours.
/// </summary>
public sealed class SocialWindowsController : Singleton<SocialWindowsController>
{
    public const string QueuePreference = "SocialQueue";
    public const string RunsPreference = "GameRun";
    private const string DefaultQueue = "123";
    private const double CooldownHours = 12;

    private DBParametrData? cooldownData;
    private bool needSave;
    private bool goodToday;

    public SocialWindowsController() => instance = this;

    public static SocialWindowsController? instance { get; private set; }

    /// <summary>A social network's window is open. The desktop has none.</summary>
    public static bool IS_FB_OPENED => false;

    public bool IS_SOCIAL_OPENED
    {
        get => field || FB_COUNTER_LOADING;
        set;
    }

    public bool FB_COUNTER_LOADING { get; set; }

    public string? queue { get; private set; }

    public bool loaded { get; private set; }

    public SceneObject? sticker { get; init; }

    public Action? onStickerClickAction { get; set; }

    private static bool InTutorial => LevelController.ISTutorialStarted();

    /// <summary>A new version of the game puts its own step first, before the controller has even started.</summary>
    public static void OnNewVersionStart()
    {
        var controller = instance;
        if (InTutorial)
            return;

        var old = controller?.queue;
        if (old?.Contains('2') == true)
            return;

        var fresh = "2" + (old ?? "");
        if (controller is not { loaded: true })
            fresh = " " + fresh;

        if (controller is not null)
            controller.queue = fresh;

        Preferences.Set(QueuePreference, fresh);
        Preferences.Flush();
    }

    public void WindowCancel()
    {
        if (InTutorial || goodToday || string.IsNullOrEmpty(queue))
            return;

        queue = queue[1..] + queue[0];
        StoreQueue();
        Hide();
        RegisterCooldown();
    }

    public void WindowSuccess(bool fromSocialWindow)
    {
        if (InTutorial)
            return;

        goodToday = true;
        if (string.IsNullOrEmpty(queue))
            return;

        queue = queue[1..];
        StoreQueue();
        Hide();
        if (fromSocialWindow)
            RegisterCooldown();
    }

    public void OnStickerClick()
    {
        if (!InTutorial && !ItemPanelController.blockAnything)
            onStickerClickAction?.Invoke();
    }

    public void Save()
    {
        if (!needSave || cooldownData is null)
            return;

        needSave = false;
        DBController.Instance.AddObject(cooldownData);
    }

    /// <summary>
    /// Whole seconds until the next prompt may come; −1 when none has ever been answered. A moment saved while the
    /// clock ran ahead waits no longer than one cooldown from now.
    /// </summary>
    public long WaitSecondsBeforeNextAction()
    {
        cooldownData ??= DBController.Instance.GetParamData(SaveController.SOCIAL_STICKER_SHOWED, 0);
        if (cooldownData is null)
            return -1;

        var cooldown = TimeSpan.FromHours(CooldownHours);
        var wait = cooldownData.DateTimeValue - Clock.Now + cooldown;
        return (long)(wait > cooldown ? cooldown : wait).TotalSeconds;
    }

    public void OnShare()
    {
        if (InTutorial || string.IsNullOrEmpty(queue))
            return;

        if (queue[0] == '3')
            Hide();

        queue = queue.Replace("3", "");
        StoreQueue();
    }

    public void CheckShareFBAward()
    {
        if (!string.IsNullOrEmpty(queue) && queue.Contains('3'))
            return;

        IShareWear.Current?.GetShareAwardItem();
        AchievementEvents.OnProgressAdd.Call(AchievementConditionTypes.FBSHARE, 1);
    }

    protected override void OnStart()
    {
        loaded = true;
        instance = this;
        if (InTutorial)
            return;

        var count = Preferences.Has(RunsPreference) ? Preferences.GetInt(RunsPreference) + 1 : 0;
        queue = Preferences.GetString(QueuePreference, DefaultQueue).Replace("1", "");
        Preferences.Set(RunsPreference, count);
        Preferences.Flush();
        WaitSecondsBeforeNextAction();
        if (queue == "")
            return;

        if (queue.Contains('3') && IShareWear.Current?.IsShareWearSolded() == true)
        {
            queue = queue.Replace("3", "");
            StoreQueue();
        }

        if (count == 0 || queue == "")
            return;

        if (queue[0] == ' ')
            queue = queue[1..];
        else if (queue[0] == '3')
            OnShare();

        CheckShareFBAward();
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (InTutorial || paused)
            return;

        if (IS_SOCIAL_OPENED)
            Run(ClearOpenedLater());

        WaitSecondsBeforeNextAction();
    }

    private IEnumerator<Wait> ClearOpenedLater()
    {
        yield return Wait.EndOfFrame;
        yield return Wait.EndOfFrame;
        IS_SOCIAL_OPENED = false;
    }

    private void StoreQueue()
    {
        Preferences.Set(QueuePreference, queue ?? "");
        Preferences.Flush();
    }

    private void Hide()
    {
        if (sticker is not null)
            sticker.Active = false;
    }

    private void RegisterCooldown()
    {
        cooldownData ??= DBController.Instance.GetParamDataOrNew(SaveController.SOCIAL_STICKER_SHOWED, 0);
        cooldownData.DateTimeValue = Clock.Now;
        needSave = true;
    }
}
