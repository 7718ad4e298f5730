namespace Mudpaw.UI;

/// <summary>A window that is nothing but an animator with the triggers "Show" and "Hide".</summary>
public sealed class ModalAnimWindow : AbstractWindow<ModalAnimWindow>
{
    private const float ClosingSeconds = 0.6f;

    private StateAnimator animator => Object.Get<StateAnimator>();

    public override void ContinueShow()
    {
        Object.Active = true;
        animator.Trigger("Show");
        animator.Advance(Clock.Delta);
    }

    public override void Hide()
    {
        animator.Trigger("Hide");
        After(ClosingSeconds, Disable);
    }

    public void Disable()
    {
        Object.Active = false;
        OnHide();
    }
}
