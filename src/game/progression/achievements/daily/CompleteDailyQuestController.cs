namespace Mudpaw.Progression;

/// <summary>The panel of a finished daily quest. Nothing opens it: it cannot be shown, only hidden.</summary>
public sealed class CompleteDailyQuestController(StateAnimator animator)
    : AbstractWindow<CompleteDailyQuestController>
{
    private const string HideTrigger = "Hide";
    private const float DisableSeconds = 0.6f;

    public override void Show()
    {
    }

    public override void ContinueShow()
    {
    }

    public void OKButton() => Hide();

    public override void Hide()
    {
        base.Hide();
        animator.Trigger(HideTrigger);
        After(DisableSeconds, Disable);
    }

    public void Disable() => Object.Active = false;

    protected override void OnDisable()
    {
        base.OnDisable();
        OnHide();
    }
}
