namespace Mudpaw.UI;

/// <summary>The root of the game scene's interface: knows what is open, and switches the popup layers.</summary>
public sealed partial class InterfaceController : EventBehaviour, IWindowRoot
{
    private readonly Dictionary<string, IWindow> windowsDictionary = [];
    private readonly List<SceneObject> openedWindows = [];
    private bool isPauseActive;

    public event Action? OnOpenWindow;

    public event Action? OnCloseWindow;

    /// <summary>Null before the first location, and destroyed between two: test it with <c>Exists</c>.</summary>
    public static InterfaceController instance { get; private set; } = null!;

    public static Camera MainCamera => instance.mainUiCanvas.Camera!;

    /// <summary>For rules that also run in the menu, which has no such root.</summary>
    public static bool IsWindowOpen => instance.OrNull()?.IsAnyWindowsOpened == true;

    public required Canvas mainUiCanvas { get; init; }

    /// <summary>For texts that stand in the world, such as countdowns and sale prices.</summary>
    public required Canvas worldCanvas { get; init; }

    public required PopupLayer Popups { get; init; }

    public required PopupLayer Alerts { get; init; }

    /// <summary>Where closed windows are parked.</summary>
    public required SceneObject trashUITransform { get; init; }

    public required IAwardScreen awardScreen { get; init; }

    public required NoGoldCloudBehaviour noGoldCloud { get; init; }

    /// <summary>The arrow at the first sticker that the player meets; nothing shows it yet.</summary>
    public required SceneObject stickerTutorialArrow { get; init; }

    public bool IsAnyWindowsOpened =>
        openedWindows.Count > 0 || TopInterfacePanel.IsHiding || InterfaceCues.Game?.IsCloudWaiting == true;

    public SceneObject? GetAnyWindowOpen() => openedWindows.FirstOrDefault();

    /// <summary>Gives a window a screen-filling object on its layer, and makes it known by its class name.</summary>
    public T AddWindow<T>(T window)
        where T : AbstractWindow<T>
    {
        var name = typeof(T).Name;
        windowsDictionary.Add(name, window);
        window.noTrashParent = GetParentForWindow(window.type);

        var element = new Element(name) { Active = false }.Stretched();
        element.Add(new BlurBG { LoadBlurEffect = LayerOf(window.type).Backdrop });
        element.Add(window);
        window.noTrashParent.AddChild(element);
        return window;
    }

    public void RegisterOpenedValue(SceneObject go, bool value)
    {
        if (value)
        {
            openedWindows.Add(go);
            OnOpenWindow?.Invoke();
        }
        else
        {
            openedWindows.Remove(go);
            OnCloseWindow?.Invoke();
        }

        InterfaceCues.RegisterAction();
        OnChangeWindows();
    }

    public void OnShow(WindowType type, SceneObject go)
    {
        LayerOf(type).Shown.Add(go);
        CheckOpenedWindowses();
    }

    public void OnHide(WindowType type, SceneObject go)
    {
        LayerOf(type).Shown.Remove(go);
        CheckOpenedWindowses();
    }

    public void CheckOpenedWindowses()
    {
        var hasAlert = Alerts.Shown.Count > 0;
        Alerts.Switch(hasAlert);
        Popups.Switch(hasAlert || Popups.Shown.Count > 0);
    }

    public void ForceEnableCanvas(WindowType type) => LayerOf(type).Switch(true);

    public void ForceSetActiveAlertPopupCamera(bool active) => Alerts.Camera.Object.Active = active;

    public Element GetParentForWindow(WindowType type) => LayerOf(type).Canvas.Element;

    public void OnChangeWindows()
    {
        Alerts.Pointer.SetOutSideValue(openedWindows.Count > 0 || isPauseActive || InterfaceCues.Game?.AreComicsShown == true);
        Popups.Pointer.SetOutSideValue(openedWindows.Count > 0);
    }

    public void OnPause(bool b)
    {
        isPauseActive = b;
        OnChangeWindows();
    }

    protected override void OnEnable()
    {
        instance = this;
        IWindowRoot.Current = this;
    }

    protected override void OnStart()
    {
        uiArrowsParentAlphaGroup.Alpha = IDogSleep.IsDogAsleep ? 0 : 1;
        if (!IDogSleep.IsDogAsleep && InterfaceCues.Game?.IsDogAlive != false)
            TopPanelShow(force: true);

        OnChangeWindows();
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (paused && InterfaceCues.Game?.IsSocialOpen == true)
            TopPanelShow(force: true);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        OnOpenWindow = null;
        OnCloseWindow = null;
    }

    [ExEventHandler(typeof(UIEvents.ShowWindow))]
    private void OnLoad(UIEvents.ShowWindow e) => windowsDictionary.GetValueOrDefault(e.window)?.Show();

    private PopupLayer LayerOf(WindowType type) => type == WindowType.PopupAlert ? Alerts : Popups;
}
