using Pellmore.SDK.Core;

namespace Mudpaw.Services;

/// <summary>
/// Brings the player back with notifications, scheduled only as the game goes to the background and all cancelled
/// when it comes back, and subscribes the device to remote ones. Saves from 2256 on get a fixed daily schedule; older
/// saves get one built from what the controllers ask for, spaced and kept out of the night.
/// </summary>
public sealed partial class PushNotifyController : EventBehaviour
{
    public const int FirstDailyScheduleVersion = 2256;
    public const string EnabledPreference = "PushEnabled";
    public const string RemotePreference = "PushRemoteEnabled";
    private const float RegisterDelay = 900;

    private readonly PushTexts texts = Assets.Data<PushTexts>("common/pushes");
    private bool registered;
    private bool wasRegistr;

    public static PushNotifyController? instance { get; private set; }

    public static bool PushesEnabled
    {
        get;
        set
        {
            if (value && field)
                return;

            field = value;
            Preferences.Set(EnabledPreference, value ? 1 : 0);
            Preferences.Flush();
        }
    }

    public string push_token { get; private set; } = "";

    private static INotifications System => PlatformServices.Notifications;

    private static WebApiSettings Api => PellmoreSettings.WebApiSettings;

    private static bool HasDailySchedule => DBController.Instance.GetGameVersion() >= FirstDailyScheduleVersion;

    public static void SetPushEnabled(bool enabled)
    {
        if (enabled)
            instance?.RegisterAll();

        PushesEnabled = enabled;
    }

    public void Registr() => Run(Subscribe());

    protected override void OnWake()
    {
        base.OnWake();
        instance = this;
        System.RemoteRegistered += OnRemoteRegistered;
    }

    protected override void OnDestroy()
    {
        System.RemoteRegistered -= OnRemoteRegistered;
        base.OnDestroy();
    }

    [ExEventHandler(typeof(ApplicationEvents.OnFinishInitDB))]
    private void OnFinishInitDB()
    {
        if (Preferences.Has(EnabledPreference))
            PushesEnabled = Preferences.GetInt(EnabledPreference) == 1;

        if (HasDailySchedule)
            PushesEnabled = true;

        if (PushesEnabled)
            Run(RegisterLater());

        System.CancelAll();
    }

    private IEnumerator<Wait> RegisterLater()
    {
        yield return Wait.Seconds(RegisterDelay);
        RegisterAll();
    }

    private void RegisterAll()
    {
        if (registered)
            return;

        registered = true;
        System.RegisterTypes();
        System.RegisterForRemote();
    }

    /// <summary>The system's answer to the registration for remote notifications.</summary>
    public void OnRemoteRegistered(string token, string error)
    {
        if (token == "")
            return;

        push_token = token;
        Run(Subscribe());
    }

    /// <summary>Tells the web service about the device, once; only a request that succeeded counts.</summary>
    private IEnumerator<Wait> Subscribe()
    {
        if (wasRegistr)
            yield break;

        wasRegistr = true;
        var request = PushSubscription.Send(Api, push_token);
        yield return Wait.Until(() => request.IsCompleted);
        if (!request.Result)
            yield break;

        Preferences.Set(RemotePreference, 1);
        Preferences.Flush();
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (!PushesEnabled)
            return;

        try
        {
            pushes.Clear();
            if (!paused)
            {
                System.ClearDelivered();
                System.CancelAll();
            }
            else if (HasDailySchedule)
            {
                ScheduleDaily();
            }
            else
            {
                ScheduleFromQueue();
            }
        }
        catch (Exception fault) when (fault is not OutOfMemoryException)
        {
            // Going to the background must never fail for a notification's sake.
        }
    }

    private static void Schedule(long seconds, string text)
    {
        if (seconds >= 0)
            System.Schedule(new LocalNotification("", text, Clock.Now.AddSeconds(seconds)));
    }
}
