namespace Mudpaw.Tutorial;

/// <summary>
/// Catches a click anywhere on the screen while a speech cloud waits for one. Meanwhile it counts as an open popup,
/// so the dog neither moves nor goes hungry while the player reads.
/// </summary>
public sealed class TutorialSceneCloudDisabler : Singleton<TutorialSceneCloudDisabler>, IClickHandler
{
    public const string HideClip = "ClickForContinueHide";

    private const string WaitClip = "WaitForClick";
    private const float HideSeconds = 0.2f;

    private StateAnimator? animator;

    /// <summary>A cloud waits for the player's click.</summary>
    public static bool IsWaiting => Existing is { Object.Active: true };

    public void OnClick(PointerEvent pointer)
    {
        // As a window's closing does: the dog, idle while the player read, does not nod off the moment it ends.
        InterfaceCues.RegisterAction();
        TutorialSceneController.NPC_HIDE = true;
        Animator.Play(HideClip);
    }

    public void Disable() => Object.Active = false;

    protected override void OnEnable()
    {
        base.OnEnable();
        _ = Animator;
        InterfaceController.instance.OnShow(WindowType.Popup, Object);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        InterfaceController.instance.OrNull()?.OnHide(WindowType.Popup, Object);
    }

    // It waits in the first state until a click sends it into the second.
    private StateAnimator Animator => animator ??= Object.Add(new StateAnimator(
        new Clip(WaitClip),
        new Clip(HideClip, HideSeconds).AtEnd(Disable)));
}
