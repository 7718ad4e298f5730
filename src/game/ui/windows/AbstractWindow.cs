namespace Mudpaw.UI;

/// <summary>
/// How every window opens and closes: it waits for the HUD to slide away, muffles the game and counts as open until
/// its own closing calls <see cref="OnHide"/>. Most windows derive from <see cref="FramedWindow{T}"/>.
/// </summary>
public abstract class AbstractWindow<T>(bool publishedAtOnce = true) : Singleton<T>(publishedAtOnce), IWindow
    where T : AbstractWindow<T>
{
    private const float ParkingDelay = 0.1f;

    private DelayedCall? parking;

    public AudioTypes openSound { get; init; } = AudioTypes.NONE;

    public AudioTypes closeSound { get; init; } = AudioTypes.NONE;

    /// <summary>Its parent while it is shown. Without one it stays where it is, outside the popup layers.</summary>
    public SceneObject? noTrashParent { get; set; }

    public WindowType type { get; init; }

    public Vector2 scale { get; init; } = Vector2.One;

    public virtual bool IsPopupCanvasPopup => true;

    private static InterfaceController? Root => InterfaceController.instance.OrNull();

    private static SoundsController? Sounds => SoundsController.instance.OrNull();

    public virtual void Show()
    {
        if (IPlayPanel.QuickPanel?.HoldsScreen != true && Root?.IsAnyWindowsOpened != true)
            ShowOverAnything();
    }

    /// <summary>
    /// The sound of closing. A window adds its animation, then deactivates and calls <see cref="OnHide"/>.
    /// </summary>
    public virtual void Hide()
    {
        if (LoadingPhase.Current.Covering)
            return;

        Sounds?.OnWindoworPauseClose();
        Play(closeSound);
    }

    public virtual void OnHide()
    {
        // A sleeping dog keeps the top bar and the kennel's buttons away, as its sleep does.
        var asleep = IDogSleep.IsDogAsleep;
        if (asleep)
            Root?.DownPanelShow(force: false);
        else
            Root?.SetActiveBackGroundElements(true, null);

        Root?.RegisterOpenedValue(Object, false);
        if (!asleep)
            InterfaceCues.Game?.TryOpenAfterWindow();

        UIEvents.OnWindowHide.Call(this);
    }

    /// <summary>The window is being closed with no animation: a window resets its contents here.</summary>
    public virtual void OnForceClose()
    {
        Sounds?.OnWindoworPauseClose();
        UIEvents.OnWindowHide.Call(this);
    }

    /// <summary>Activates the window and starts its opening animation.</summary>
    public abstract void ContinueShow();

    /// <summary>Opens without asking whether another window is open.</summary>
    protected void ShowOverAnything()
    {
        InterfaceCues.Game?.StopEat();
        Sounds?.OnWindowOrPauseOpen();
        Root?.RegisterOpenedValue(Object, true);
        if (Root is { } root && !IDogSleep.IsDogAsleep)
            root.SetActiveBackGroundElements(false, ContinueShow);
        else
            ContinueShow();

        Play(openSound);
    }

    protected override void OnEnable()
    {
        parking?.Cancel();
        UIEvents.OnWindowShow.Call(this);
        MoveFromTrash();
    }

    protected override void OnDisable() => MoveTrash();

    protected override void OnApplicationPause(bool paused)
    {
        // A window stays open while the player is away watching a video or in another app for the game.
        if (!paused || !Object.IsActiveInScene || InterfaceCues.Game?.IsAwayForTheGame == true)
            return;

        // Twice, because a window that opens over others may have been registered twice.
        Root?.RegisterOpenedValue(Object, false);
        Root?.DownPanelShow(force: true);
        Root?.RegisterOpenedValue(Object, false);
        OnForceClose();
        Object.Active = false;
    }

    private static void Play(AudioTypes sound)
    {
        if (sound != AudioTypes.NONE)
            Sounds?.PlaySoundUI(sound);
    }

    private void MoveFromTrash()
    {
        if (noTrashParent is null)
            return;

        Object.SetParent(noTrashParent, keepWorldPlacement: false);
        Object.LocalScale = scale;
        (Object as Element)?.Stretched();
        Root?.OnShow(type, Object);
    }

    private void MoveTrash()
    {
        if (noTrashParent is not null)
            parking = After(ParkingDelay, DisableThis);
    }

    private void DisableThis()
    {
        if (Root is not { } root)
            return;

        Object.SetParent(root.trashUITransform, keepWorldPlacement: false);
        root.OnHide(type, Object);
    }
}
