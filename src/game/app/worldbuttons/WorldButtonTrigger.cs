namespace Mudpaw.App;

/// <summary>
/// A zone that shows a world button while the dog is inside. It goes on the object of the zone's collider.
/// </summary>
public class WorldButtonTrigger : EventBehaviour, IZoneListener
{
    public WorldButtonsTypes type { get; init; }

    /// <summary>The button goes when the dog falls asleep, and comes back when it wakes.</summary>
    public bool DisableOnSleep { get; init; } = true;

    /// <summary>The button stands at the zone instead of moving with the dog.</summary>
    public bool dontFollowByDog { get; init; }

    /// <summary>With one, the button shows its time instead of a label.</summary>
    public ITimerSource? timerButton { get; set; }

    /// <summary>An offset that some kinds of zone add to their button's position.</summary>
    public Vector2 buttonPosition { get; set; }

    /// <summary>The dog is inside.</summary>
    public bool wasTriggered { get; protected set; }

    public WorldButton? button
    {
        get => field.OrNull();
        private set;
    }

    /// <summary>Swallows the next <see cref="ShowButton"/>.</summary>
    protected bool _blockedShowButton { get; set; }

    /// <summary>The first steps of the tutorial teach walking, and no button gets in their way.</summary>
    private static bool IsIgnoredByTutorial => TutorialSceneController.GetCurrentSceneType()
        is TutorialSceneTypes.FIRST_MOVE or TutorialSceneTypes.BALL_GET or TutorialSceneTypes.BALL_MAN;

    public virtual bool CanOpen() => DeathContoller.IsDogAlive;

    public virtual void OnZoneEnter(Collider other)
    {
        if (other.Object.Layer != Layers.Player || IsIgnoredByTutorial)
            return;

        WatchDog();
        wasTriggered = true;
        if (!CanOpen() || SleepController.IsDogAsleep || !DeathContoller.IsDogAlive)
            return;

        if (PortalHandIn.Takes(type))
        {
            PortalHandIn.ShowGivePartPortal(callback: null);
            return;
        }

        if (type != WorldButtonsTypes.PORTAL_SETPART || !PortalHandIn.IsDue || PortalController.Instance.AllPartsCollected())
            ShowButton();
    }

    public virtual void OnZoneExit(Collider other)
    {
        if (other.Object.Layer != Layers.Player || IsIgnoredByTutorial)
            return;

        StopWatchingDog();
        wasTriggered = false;
        HideButton();
    }

    public virtual void ShowButton()
    {
        if (_blockedShowButton)
        {
            _blockedShowButton = false;
            return;
        }

        var root = WorldButtonPool.Instance;
        if (button is { IsHiding: false } || root.GetSettingsForType(type) is not { } settings)
            return;

        var shown = button ??= root.GetWorldButton();
        shown.AddActionOnHide(() => button = null);
        if (timerButton is null)
            shown.Init(type);
        else
            shown.InitAsTimer(type, timerButton);

        shown.Object.SetParent(settings.spawnUnderTrigger ? Object : root.WorldButtonsRoot);
        shown.FollowBehaviour.Enabled = !dontFollowByDog;
        shown.Position = dontFollowByDog ? Position : PlayerFocus.Position;
        shown.Show();
    }

    public void HideButton()
    {
        // Under a zone that was switched off, the button cannot play its way out.
        if (button is { IsLive: true })
            button.Hide();
        else
            HideButtonForce();
    }

    public void HideButtonForce()
    {
        if (button is not null)
            WorldButtonPool.Existing?.DisableWorldButton(button);

        button = null;
    }

    [ExEventHandler(typeof(UIEvents.OnWindowHide))]
    public virtual void OnWindowHide(UIEvents.OnWindowHide e)
    {
        if (wasTriggered && !InterfaceController.instance.IsAnyWindowsOpened
            && CanOpen() && !SleepController.IsDogAsleep)
        {
            ShowButton();
        }
    }

    protected virtual void SleepControllerOnOnWakeUp()
    {
        if (wasTriggered && CanOpen())
            ShowButton();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        StopWatchingDog();
        if (button?.Object.IsWithin(Object) == false)
            HideButtonForce();
    }

    private void WatchDog()
    {
        StopWatchingDog();
        DeathContoller.onDeath += HideButton;
        if (!DisableOnSleep)
            return;

        SleepController.OnSleep += HideButtonForce;
        SleepController.OnWakeUpStatic += SleepControllerOnOnWakeUp;
    }

    private void StopWatchingDog()
    {
        DeathContoller.onDeath -= HideButton;
        SleepController.OnSleep -= HideButtonForce;
        SleepController.OnWakeUpStatic -= SleepControllerOnOnWakeUp;
    }
}
