/*
 * StartListen arms a check on each frame that reports to the root once the bar has left its Hide
 * state.
 */
namespace Mudpaw.UI;

/// <summary>Tells the interface root when the top bar has finished sliding away.</summary>
public sealed class InterfacePanel(StateAnimator bar) : Component
{
    private bool listenEndHide;

    public StateAnimator animator => bar;

    public bool IsHiding => bar.IsIn(HudBar.Hide) && bar.Speed > 0;

    public void StartListen() => listenEndHide = true;

    public void StopListen() => listenEndHide = false;

    public void OnEndAnimationFixed() => InterfaceController.instance.OrNull()?.OnAnimationFinish();

    protected override void OnFrame()
    {
        if (!listenEndHide || bar.IsIn(HudBar.Hide))
            return;

        // Disarmed before the call, because the root's waiting callback may hide the bar and arm
        // it again.
        listenEndHide = false;
        OnEndAnimationFixed();
    }
}
