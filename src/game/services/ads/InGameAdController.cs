namespace Mudpaw.Services;

/// <summary>
/// Where the game asks for a rewarded video. The provider reports whether one is ready; on the desktop the ad network
/// never loads one, so every offer stays hidden, and a direct request shows that no video is available and calls
/// nothing back.
/// </summary>
public sealed partial class InGameAdController : Singleton<InGameAdController>
{
    public enum AD_SOURCES
    {
        ROLL = 0,
        REVIVE_SPEED_ONE = 1,
        REVIVE_SPEED_TWO = 2,
        DOUBLE_DAILY_BONUS = 3,
        ENERGY = 4,
        GAMEBY_AD = 6,
        STONE_TNT = 8,
    }

    private static bool waitingCallBack;
    private static bool nextResult;
    private static AD_SOURCES nextResultType;
    private static Action<bool>? nextCallback;
    private static bool waitingpause;

    public InGameAdController()
    {
        behaviour = new AdMobAdsBehaviour();
        (waitingCallBack, waitingpause, nextCallback) = (false, false, null);
    }

    /// <summary>The provider of videos; one set from outside lasts until the next scene makes its own.</summary>
    public static IADSBehaviour? behaviour { get; set; }

    public static Action<bool> OnFinish { get; } = OnFinishMethod;

    public static bool IsReady() => behaviour?.isReady() == true;

    public static bool CanShowAD(AD_SOURCES type) => IsReady() && !IsColdownActive(type);

    public static bool IsADShowing() => waitingpause || waitingCallBack;

    public static void ShowAd(Action<bool> callback, AD_SOURCES type)
    {
        if (!IsReady())
        {
            UniversalAlertWindow.instance.ShowAndInitNotInternet();
            return;
        }

        (nextResultType, nextCallback, waitingCallBack) = (type, callback, true);
        behaviour?.ShowAD();
        SoundsController.instance.ADMute(true);
        Instance.Run(Waiting());
    }

    /// <summary>The save cycle calls this; the facade keeps nothing in the save.</summary>
    public static void Save()
    {
    }

    public static void InitBehaviour()
    {
    }

    private static void OnFinishMethod(bool elem) => (nextResult, waitingCallBack) = (elem, false);

    protected override void OnStart() => Run(Starting());

    protected override void OnApplicationPause(bool paused)
    {
        if (!paused)
            waitingpause = false;
        else if (waitingCallBack)
            waitingpause = true;
    }

    private IEnumerator<Wait> Starting()
    {
        behaviour?.Init();
        yield return Wait.Frame;
        Load();
    }

    private static IEnumerator<Wait> Waiting()
    {
        waitingpause = false;
        while (waitingCallBack || waitingpause)
        {
            KeepAwake();
            yield return Wait.Frame;
        }

        SoundsController.instance.ADMute(false);
        KeepAwake();
        nextCallback?.Invoke(nextResult);
        if (nextResult)
            SaveTime(nextResultType);
    }

    private static void KeepAwake() => InterfaceCues.RegisterAction();

    [ExEventHandler(typeof(ApplicationEvents.OnFinishInitDB))]
    private void OnFinishInitDB() => Load();
}
