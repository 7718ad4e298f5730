namespace Mudpaw.UI;

/// <summary>The pause menu, and the ramp that lets the game's time run down and up again.</summary>
public sealed partial class PausePanel(PauseView view) : Singleton<PausePanel>, IWindow
{
    private const float RampPerSecond = 3;

    /// <summary>Unlike <see cref="pauseGO"/>, this is off already while the menu slides away.</summary>
    private bool isOpen;

    /// <summary>Set, time speeds up to normal; clear, it slows to a stop.</summary>
    public static bool SpeedRaiseUp { get; set; } = true;

    /// <summary>There is a pause menu, and it is on the screen.</summary>
    public static bool IsShown => Existing?.pauseGO.Active == true;

    public SceneObject pauseGO => view.Menu;

    public SceneObject infoGo => view.Info;

    /// <summary>The layer through which a drag ends the pause.</summary>
    public SceneObject touch => view.Touch;

    public PauseButtonController pauseButton => view.PauseButton;

    public PauseButtonController unpauseButton => view.UnpauseButton;

    public ClipPlayer anim => view.Player;

    /// <param name="force">The menu is there at once.</param>
    public void ShowPause(bool force)
    {
        if (InterfaceCues.IsItemPanelOpen)
            ItemPanelController.Instance.Close(FromDrag: false);

        if (!isOpen)
            Open(force);

        Clock.Scale = 0;
        SpeedRaiseUp = false;
        SoundsController.instance.OnWindowOrPauseOpen(nullTimeScale: true);
    }

    /// <param name="force">The menu is gone at once, and a drag that runs on <see cref="touch"/> goes on.</param>
    public void Close(bool force)
    {
        isOpen = false;
        InterfaceController.instance.OnPause(false);
        Clock.Scale = 1;
        SpeedRaiseUp = true;
        view.Languages.Hide();
        if (force)
        {
            anim.Stop();
            unpauseButton.OnIconChangeForce();
            DisablePause();
        }
        else
        {
            touch.Active = false;
            infoGo.Active = false;
            anim.PlayBackwards(PauseView.ShowClip);
        }

        // A window that was closed by minimising has left the top bar hidden.
        var ui = InterfaceController.instance;
        if (!ui.IsAnyWindowsOpened && !IDogSleep.IsDogAsleep && DeathContoller.Instance.IsAlive)
            ui.TopPanelShow();

        UIEvents.OnWindowHide.Call(this);
        SoundsController.instance.OnWindoworPauseClose(nullTimeScale: true);
    }

    /// <summary>The last step of closing.</summary>
    public void DisablePause()
    {
        view.Hud.Alpha = 1;
        pauseGO.Active = false;
        infoGo.Active = false;
        InterfaceController.instance.OnHide(WindowType.PopupAlert, Object);
        GivePyramidPartIfAsked();
    }

    /// <summary>The menu opens through <see cref="ShowPause"/> only.</summary>
    public void Show()
    {
    }

    /// <summary>The back key: closes what lies on top.</summary>
    public void Hide()
    {
        if (infoGo.Active)
            HideInfo();
        else if (view.Languages.IsOpen)
            view.Languages.Hide();
        else if (isOpen)
            unpauseButton.OnClick();
    }

    public void ShowInfo()
    {
        if (!isOpen || anim.IsPlaying)
            return;

        view.Languages.Hide();
        infoGo.Active = true;
        anim.PlayForwards(PauseView.InfoShowClip);
        SoundsController.instance.PlaySoundUI(AudioTypes.POPUP_APPEAR);
    }

    public void HideInfo()
    {
        if (anim.IsPlayingClip(PauseView.HideInfoClip))
            return;

        anim.PlayForwards(PauseView.HideInfoClip);
        SoundsController.instance.PlaySoundUI(AudioTypes.POPUP_DISAPPEAR);
    }

    public void CloseGame() => ApplicationController.Quit();

    protected override void OnFrame()
    {
        if (LoadingPhase.Current.Loading || ComicsController.IsComicsActive())
            return;

        var step = RampPerSecond * Clock.RealDelta;
        if (!SpeedRaiseUp)
            Clock.Scale = MathF.Max(0, Clock.Scale - step);
        else if (Clock.Scale < 1)
            Clock.Scale = MathF.Min(1, Clock.Scale + step);
    }

    private void Open(bool atOnce)
    {
        isOpen = true;
        InterfaceController.instance.OnPause(true);
        InterfaceController.instance.OnShow(WindowType.PopupAlert, Object);
        UIEvents.ShowPause.Call();
        view.Hud.Alpha = 0;
        UIEvents.OnWindowShow.Call(this);

        // The game may be paused over an alert.
        Object.SiblingIndex = Object.Parent!.Children.Count - 1;
        pauseGO.Active = true;
        touch.Active = true;
        ShowSwitches();
        view.Languages.UpdateOptions();
        anim.PlayForwards(PauseView.ShowClip);
        if (!atOnce)
            return;

        anim[PauseView.ShowClip].Progress = 1;
        pauseButton.OnIconChangeForce();
    }
}
