namespace Mudpaw.Tutorial;

/// <summary>
/// Catches a click anywhere on the screen while a speech cloud waits for one, with a hand that taps beside the cloud.
/// Meanwhile it counts as an open popup, so the dog neither moves nor goes hungry while the player reads.
/// Only a press that begins once the catcher has shown counts: one still held from walking, or one that lands in the
/// instant the cloud appears, would dismiss the cloud before a word of it was read.
/// </summary>
/// <param name="clips">It shows, waits and hides: "ClickForContinueHide" ends with "Disable".</param>
public sealed class TutorialSceneCloudDisabler(StateAnimator clips, Element tap)
    : Singleton<TutorialSceneCloudDisabler>, IPressHandler, IClickHandler
{
    public const string ShowClip = "ClickForContinueShow";
    public const string HideClip = "ClickForContinueHide";

    private SceneObject? tapSpot;
    private bool pressCounts;

    /// <summary>A cloud waits for the player's click.</summary>
    public static bool IsWaiting => Existing is { Object.Active: true };

    /// <summary>Has the hand tap at a point that moves with the cloud, until the click. Without one no hand shows.</summary>
    public void TapBeside(SceneObject spot) => tapSpot = spot;

    public void OnPress(PointerEvent pointer) => pressCounts = !clips.IsIn(ShowClip);

    public void OnClick(PointerEvent pointer)
    {
        if (!pressCounts)
            return;

        // As a window's closing does: the dog, idle while the player read, does not nod off the moment it ends.
        InterfaceCues.RegisterAction();
        TutorialSceneController.NPC_HIDE = true;
        clips.Play(HideClip);
    }

    public void Disable() => Object.Active = false;

    protected override void OnWake()
    {
        base.OnWake();
        clips[HideClip].On("Disable", Disable);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        tap.Active = tapSpot is not null;
        pressCounts = false;
        InterfaceController.instance.OnShow(WindowType.Popup, Object);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        tapSpot = null;
        InterfaceController.instance.OrNull()?.OnHide(WindowType.Popup, Object);
    }

    // The cloud stands in the world and the hand on the screen: the hand follows it while the camera moves.
    protected override void OnLateFrame()
    {
        if (tapSpot.OrNull() is { } spot)
            tap.Position = spot.Position;
    }
}
