namespace Mudpaw.Economy;

/// <summary>
/// The large popup of several modes: the daily chest's award, the friends' rewards and the end of the game. While it
/// is open the game's time stands still; its frame animates on real time.
/// </summary>
public sealed partial class DonatPopup : AbstractWindow<DonatPopup>
{
    public const string In = "In_big";
    public const string Out = "Out_big";

    private const float DisableSeconds = 1;

    private bool _ignoreStateEvents;

    public DonatPopup()
    {
        openSound = AudioTypes.POPUP_APPEAR;
        closeSound = AudioTypes.POPUP_DISAPPEAR;
    }

    public DonatType currentMode { get; private set; }

    /// <summary>Opened through the window framework, not forced over it.</summary>
    public bool aswindows { get; private set; } = true;

    public bool ignoreStateEvents
    {
        get => _ignoreStateEvents;
        set
        {
            _ignoreStateEvents = value;
            if (Object.Find<BlurBG>() is { } blur)
                blur.Enabled = !value;
        }
    }

    public override bool IsPopupCanvasPopup => false;

    public void Show(DonatType type)
    {
        base.Show();
        aswindows = true;
        SetMode(type);
    }

    public void ForceShow(DonatType type)
    {
        if (type == DonatType.ENERGY && EnergyController.ENERGY_DISABLED)
            return;

        SetMode(type);
        ContinueShow();
        if (openSound != AudioTypes.NONE)
            SoundsController.instance.PlaySoundUI(openSound);

        aswindows = false;
    }

    public void ShowAsEnergy() => ForceShow(DonatType.ENERGY);

    public void ShowAsInvite() => Show(DonatType.SHARING);

    public void ShowAsFBInstalled() => Show(DonatType.FBINSTALLED);

    public void ShowWithoutDefault()
    {
        if (ItemPanelController.blockAnything)
            return;

        base.Show();
        aswindows = true;
    }

    public override void ContinueShow()
    {
        aswindows = true;
        Object.Active = true;
        frame.PlayForwards(In);
    }

    public override void Hide()
    {
        if (!Object.IsActiveInScene)
            return;

        try
        {
            ResumeTime();

            // Time runs again at once, but the popup waits for its frame to settle before it goes.
            if (frame.IsPlayingClip(In) || frame.IsPlayingClip(Out))
                return;

            base.Hide();
            frame.PlayForwards(Out);
            After(DisableSeconds, Disable);
        }
        catch (Exception error)
        {
            EngineLog.Exception(error);
        }
    }

    public void Disable()
    {
        OnHide();
        Object.Active = false;
    }

    public override void OnHide()
    {
        if (aswindows)
            base.OnHide();
    }

    public override void OnForceClose()
    {
        ResumeTime();
        frame[In].Pose();
        base.OnForceClose();
    }

    public void GetDailyBonus()
    {
        DailyBonusController.instance?.OnGetBonus();
        Hide();
    }

    public void GetDoubleDailyBonus()
    {
        DailyBonusController.instance?.TryGetDoubleBonus();
        Hide();
    }

    public void Share()
    {
    }

    /// <summary>Called when videos may be watched again: the offer of one comes back if one is ready.</summary>
    public void InitADSlot()
    {
        if (currentMode == DonatType.BONUS)
            ShowDoubleOffer();
    }

    protected override void OnEnable()
    {
        if (ignoreStateEvents)
            return;

        base.OnEnable();
        PausePanel.SpeedRaiseUp = false;
        Clock.Scale = 0;
    }

    protected override void OnDisable()
    {
        if (ignoreStateEvents)
            return;

        base.OnDisable();
        screenBlocker.Active = false;
        StopRoutines();
        ResumeTime();
        if (!aswindows)
            UIEvents.OnWindowHide.Call(this);
    }

    private static void ResumeTime()
    {
        PausePanel.SpeedRaiseUp = true;
        Clock.Scale = 1;
    }
}
