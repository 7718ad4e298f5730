namespace Mudpaw.Progression;

/// <summary>The panel of a running daily quest, with its time left. Nothing opens it.</summary>
public sealed class ShowDailyQuestController(StateAnimator animator, Label TimeLeftText) : Component
{
    private const string HideTrigger = "Hide";
    private const float DisableSeconds = 0.6f;

    public Label timeLeft => TimeLeftText;

    public void Show()
    {
    }

    public void OKButton() => Hide();

    public void Hide()
    {
        StopRoutines();
        animator.Trigger(HideTrigger);
        After(DisableSeconds, Disable);
    }

    public void Disable() => Object.Active = false;
}
