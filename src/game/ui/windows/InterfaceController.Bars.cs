namespace Mudpaw.UI;

public sealed partial class InterfaceController
{
    public required InterfacePanel TopInterfacePanel { get; init; }

    public required StateAnimator bottomPanel { get; init; }

    public StateAnimator topPanel => TopInterfacePanel.animator;

    /// <summary>Fills the screen and slides upwards: anchor its contents to the top edge.</summary>
    public Element TopBar => (Element)topPanel.Object;

    /// <summary>Fills the screen and slides downwards: anchor its contents to the bottom edge.</summary>
    public Element BottomBar => (Element)bottomPanel.Object;

    public bool topHided { get; private set; } = true;

    public bool bottomHided { get; private set; }

    /// <summary>Runs once, when the top bar has slid away.</summary>
    public Action? callback { get; set; }

    /// <summary>Slides both bars in or out.</summary>
    public void SetActiveBackGroundElements(bool value, Action? callback = null)
    {
        this.callback = callback;
        if (value)
        {
            TopPanelShow();
            DownPanelShow();
            return;
        }

        TopPanelHide();
        DownPanelHide();

        // A bar that was away already will never report the end of a slide.
        if (callback is not null && !TopInterfacePanel.IsHiding)
            OnAnimationFinish();
    }

    public void TopPanelShow(bool force = false)
    {
        if (!topHided)
            return;

        topHided = false;
        Move(topPanel, force ? HudBar.Shown : HudBar.Show, force);
    }

    public void TopPanelHide(bool force = false)
    {
        if (force)
        {
            Move(topPanel, HudBar.Hidden, force);
            if (topHided)
                TopInterfacePanel.StopListen();
        }
        else if (!topHided)
        {
            Move(topPanel, HudBar.Hide, force);
            TopInterfacePanel.StartListen();
        }

        topHided = true;
    }

    public void DownPanelShow(bool force = false)
    {
        if (force || bottomHided)
            Move(bottomPanel, force ? HudBar.Shown : HudBar.Show, force);

        bottomHided = false;
    }

    public void DownPanelHide(bool force = false)
    {
        if (force || !bottomHided)
            Move(bottomPanel, force ? HudBar.Hidden : HudBar.Hide, force);

        bottomHided = true;
    }

    public void OnAnimationFinish()
    {
        if (callback is { } waiting)
        {
            callback = null;
            waiting();
            return;
        }

        if (!IDogSleep.IsDogAsleep)
            InterfaceCues.Game?.TryOpenAfterWindow();
    }

    private void Move(StateAnimator bar, string state, bool force)
    {
        if (force)
            callback = null;

        bar.Play(state);
    }
}
