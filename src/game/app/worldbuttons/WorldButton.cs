/*
 * Carries one pooled button through a loan. Init sets it up for a type, an InitAs method may add
 * its target or timer, Show plays it in, and Hide plays it out, after which OnEndTrigger returns
 * it to the pool. A click goes through OnClick to Act, which picks the action by currentType and
 * uses the target field kept for that type; unless Act asks to stay, the button then hides.
 */
namespace Mudpaw.App;

/// <summary>The button that floats over the dog where there is something to do. Pooled, and lent to any zone.</summary>
public sealed partial class WorldButton : ElementComponent
{
    private const string ANIMATION_NAME = "WorldButtonShow";
    private const float TimerRefreshSeconds = 0.5f;

    private ITimerSource? timerSource;
    /// <summary>
    /// Runs once the button has vanished and gone back to the pool.
    /// </summary>
    private Action? OnHideAction;
    private DropStoneBehaviour? _dropStoneBehaviour;
    private ChestBehaviour? currentChest;
    private GateBehaviour? _gate;
    private TunnelBehaviour? _tunnel;

    public WorldButtonsTypes currentType { get; private set; }

    public bool isTimer => timerSource is not null;

    /// <summary>Disappearing, or gone.</summary>
    public bool IsHiding => animation[ANIMATION_NAME].Speed > 0;

    public void InitAsGateButton(GateBehaviour gate) => _gate = gate;

    /// <summary>An open end offers the way in; a closed one its opening, at what it costs now.</summary>
    public void InitAsTunnelButton(TunnelBehaviour tunnel)
    {
        // Must follow Init, which sets a label of its own and hides the price.
        _tunnel = tunnel;
        SetLabel(tunnel.isOpen ? "UI.WorldButtons.GoIn" : "UI.WorldButtons.Open");
        SetActivePriceCrystal(!tunnel.isOpen, TunnelsController.Instance.GetTunnelOpenPrice());
    }

    public void InitAsChest(ChestBehaviour chest) => currentChest = chest;

    public void InitAsDropStoneButton(DropStoneBehaviour stone) => _dropStoneBehaviour = stone;

    public void Init(WorldButtonsTypes type)
    {
        // Ends the KeepTime loop of an earlier loan, which would otherwise keep running beside the
        // new one.
        StopRoutines();
        timerSource = null;
        currentType = type;
        if (WorldButtonPool.Instance.GetSettingsForType(type) is not { } settings)
        {
            // A type without settings has no icon or text to show, so the button goes straight
            // back to the pool.
            WorldButtonPool.Instance.DisableWorldButton(this);
            return;
        }

        SetActivePriceCrystal(false);
        // A lift of 40, for example, gives a hover of 380.
        hover = HoverHeight + settings.lift;
        plate.Element.Offset = new Vector2(0, hover);
        icon.Sprite = settings.icon;
        // Once all its parts are collected, the portal's button offers the way in instead of the
        // text from its settings.
        var leadsOn = type == WorldButtonsTypes.PORTAL_SETPART && PortalController.Existing?.AllPartsCollected() == true;
        SetLabel(leadsOn ? "UI.WorldButtons.GoIn" : settings.text);
    }

    public void InitAsTimer(WorldButtonsTypes type, ITimerSource source)
    {
        Init(type);
        // Init may have given the button back to the pool, and no timer may then start on it.
        if (!Object.Active)
            return;

        timerSource = source;
        // Drops the translation key that Init gave the label, because KeepTime writes the text
        // from here on.
        text.Object.Get<LocalizedLabel>().Key = null;
        Run(KeepTime());
    }

    public void SetLabel(string key) => text.Showing(key);

    /// <summary>
    /// Replaces the earlier action rather than adding to it; null keeps the one already set.
    /// </summary>
    public void AddActionOnHide(Action? action) => OnHideAction = action ?? OnHideAction;

    public void Show()
    {
        if (currentType == WorldButtonsTypes.UNDERGROUND_CHEST
            && TutorialSceneController.GetCurrentSceneType() == TutorialSceneTypes.SECOND_ITEM_GET)
            SetActiveArrow(true);

        animation.PlayBackwards(ANIMATION_NAME);
    }

    public void Hide()
    {
        SetActiveArrow(false);
        // A second call while the button is vanishing must not start the clip again.
        if (!IsHiding)
            animation.PlayForwards(ANIMATION_NAME);
    }

    public void SetActivePriceCrystal(bool value, int price = 0)
    {
        priceCrystal.Object.Active = value;
        priceText.Object.Active = value;
        priceText.Text = $" {price}";
    }

    public void SetActiveArrow(bool b)
    {
        // The stage arrow and this one take turns: showing this one hides the other, so Hide also
        // brings the stage arrow back.
        TutorialSceneController.Existing?.ShowStageArrow(!b);
        arrow.Object.Active = b;
    }

    /// <summary>
    /// Without a source the text stays as it is.
    /// </summary>
    public void UpdateText() => text.Text = timerSource?.GetTime() ?? text.Text;

    public void OnClick()
    {
        // Ignored presses return before RegisterAction, so they do not count as an action. A
        // LOCATION_TIMER button only tells the time.
        if (IsHiding || InterfaceCues.IsItemPanelOpen || currentType == WorldButtonsTypes.LOCATION_TIMER)
            return;

        if (!Act())
            Hide();

        InterfaceCues.RegisterAction();
    }

    /// <summary>Does what the button is for, and answers whether it stays.</summary>
    private bool Act()
    {
        // Targets are looked up with a null check, so a press whose target is missing only hides
        // the button. A type with no case here does the same.
        switch (currentType)
        {
            case WorldButtonsTypes.FRIENDS_INVITE:
                DonatPopup.Instance.Show(DonatType.SHARING);
                break;
            case WorldButtonsTypes.PORTAL_SETPART:
                PortalController.Instance.OnTrigger();
                break;
            case WorldButtonsTypes.PORTAL_VIEW:
                TutorialSceneMapScreen.Instance.Init(TutorialSceneTypes.ONLY_SHOW_PORTAL, null);
                TutorialSceneMapScreen.Instance.Show();
                break;
            case WorldButtonsTypes.COLLECTIONS:
                CollectionsWindow.Instance.Open();
                break;
            case WorldButtonsTypes.COMICSES:
                LevelChangeWindow.Instance.Show();
                break;
            case WorldButtonsTypes.ACHIEVEMENTS:
                AchievementsController.Existing?.ShowWindow();
                break;
            case WorldButtonsTypes.LOCATION_START or WorldButtonsTypes.LOCATION_AWARD:
                TaskLocationController.Existing?.ShowTask(needBreakButton: true);
                break;
            case WorldButtonsTypes.LOCATION_TASK_HOLE:
                TaskLocationController.Existing?.GoToTaskLocation();
                break;
            case WorldButtonsTypes.ROLL:
                RollWindowController.Instance.Show();
                break;
            case WorldButtonsTypes.DAILY:
                DailyBonusController.instance?.Open();
                break;
            case WorldButtonsTypes.SELL:
                BagController.Instance.RemoveAllFromBag();
                break;
            case WorldButtonsTypes.TOP_CHEST:
                ChestWindowController.Instance.Show();
                break;
            case WorldButtonsTypes.SHOP:
                NewShopController.Instance.Show();
                break;
            case WorldButtonsTypes.UNDERGROUND_CHEST:
                currentChest.OrNull()?.StartOpen();
                break;
            case WorldButtonsTypes.STONE_TNT:
                _dropStoneBehaviour.OrNull()?.Explode();
                break;
            case WorldButtonsTypes.RETURN_TO_PREVIOUS_LOCATION:
                LevelController.Instance.GoToPreviousLocation();
                break;
            case WorldButtonsTypes.GATE:
                _gate.OrNull()?.UseGate();
                break;
            // The one case that can answer true.
            case WorldButtonsTypes.TUNNEL:
                return UseTunnel();
        }

        return false;
    }

    /// <summary>A press that has bought the tunnel leaves the button, now offering the way in.</summary>
    private bool UseTunnel()
    {
        if (_tunnel.OrNull() is not { } tunnel)
            return false;

        // Read before the attempt, which may change it. Closed before and open after means the
        // tunnel was bought, so the button stays; open before, or still closed after, lets it
        // hide.
        var wasOpen = tunnel.isOpen;
        tunnel.OnProgressComplited();
        if (wasOpen || !tunnel.isOpen)
            return false;

        // The label and price still belong to the closed tunnel, so both are set anew.
        InitAsTunnelButton(tunnel);
        return true;
    }

    /// <summary>
    /// Called at the end of the vanishing clip. The action comes last, so it runs with the button
    /// already handed back.
    /// </summary>
    private void OnEndTrigger()
    {
        WorldButtonPool.Instance.DisableWorldButton(this);
        OnHideAction?.Invoke();
    }

    private IEnumerator<Wait> KeepTime()
    {
        // Has no end of its own and relies on StopRoutines in Init. The first text comes at once,
        // the next after half a second.
        while (true)
        {
            UpdateText();
            yield return Wait.Seconds(TimerRefreshSeconds);
        }
    }
}
