/*
 * Shows a bubble with an arrow that grows in, stays for a while and shrinks away.
 */
namespace Mudpaw.Economy;

/// <summary>A bubble that says the dog is tired, and goes away by itself.</summary>
public sealed class SleepHelpWindow(Label windowText, SceneObject arrow) : Component
{
    private const float secondsBeforeDisable = 10;
    private const float openTime = 0.35f;

    public void EnableAndInit()
    {
        if (SleepController.IsDogAsleepInHouse)
            return;

        // Restarts the countdown: a second call after 8 seconds hides the bubble at 18, not at 10.
        CancelDelayed();
        After(secondsBeforeDisable, Hide);
        windowText.Showing("Kennel.Tired");
        if (!Object.Active)
            Show();
    }

    public void Show()
    {
        (Object.Active, arrow.Active, Object.LocalScale) = (true, true, Vector2.Zero);
        Tween.KillAll(Object);
        Tween.On(Object).Scale(1, openTime, Ease.OutBack);
    }

    public void Hide()
    {
        Tween.KillAll(Object);
        // The object is switched off only after the shrink, which then hides the arrow through
        // OnDisable.
        Tween.On(Object).Scale(0, openTime, Ease.InBack).OnDone(() => Object.Active = false);
    }

    protected override void OnDisable() => arrow.Active = false;
}
