namespace Mudpaw.Items;

/// <summary>The quick panel: the carried goods, ready for use. The game slows to a halt while it is shown.</summary>
public sealed partial class ItemPanelController : Singleton<ItemPanelController>, IPlayPanel, IBagButton
{
    /// <summary>The room that a circle of slots needs on every side.</summary>
    private const float CircleRoom = 180;

    private readonly ItemPanelView view;
    private bool isUnrolling;

    /// <summary>Takes the joystick's tap at the bag from the start, while it is still put away.</summary>
    public ItemPanelController(ItemPanelView view)
    {
        this.view = view;
        IBagButton.Current = this;
    }

    /// <summary>The panel is on the screen, so windows and stickers wait.</summary>
    public static bool blockAnything { get; set; }

    public IReadOnlyList<InventoryElement> elements => view.Slots;

    public SceneObject BagTransform => view.Button;

    /// <summary>Closed, or on its way there.</summary>
    public bool closed { get; private set; } = true;

    private static bool IsPlayerFree =>
        DeathContoller.IsDogAlive && !InterfaceController.instance.IsAnyWindowsOpened && !PausePanel.IsShown;

    public static ItemPanelController AddTo(Element hud)
    {
        var view = new ItemPanelView(hud);
        return view.Panel.Add(new ItemPanelController(view));
    }

    public bool IsOpened() => !closed;

    bool IPlayPanel.HoldsScreen => blockAnything;

    bool IPlayPanel.IsOpen => IsOpened();

    void IPlayPanel.CloseByBack() => Close(FromDrag: false);

    public void SetPressedButton(bool status) => view.SetPressed(status);

    /// <summary>Unrolls the panel from its button.</summary>
    public void Open()
    {
        if (isUnrolling || !IsPlayerFree || DogBehaviour.instance.state == MovementState.Dig)
            return;

        Show(circleCentre: null);
        if (LevelController.currentLevel == TutorialSceneController.TutorialLocation
            && TutorialSceneController.GetCurrentSceneType() == TutorialSceneTypes.START_EXPLODE)
            InterfaceController.instance.ShowTutorialText("Tutorial.Message.12");
    }

    /// <summary>Opens as a circle around a point of the HUD, if there is room for one.</summary>
    public void Open(Vector2 ScreenPoint)
    {
        if (!IsPlayerFree || SleepController.IsDogAsleep)
            return;

        var room = InterfaceController.instance.mainUiCanvas.Element.Size / 2 - Vector2.Abs(ScreenPoint);
        Show(MathF.Min(room.X, room.Y) < CircleRoom ? null : ScreenPoint);
    }

    /// <param name="FromDrag">The player is steering already, so the game is back at full speed at once.</param>
    public void Close(bool FromDrag)
    {
        if (isUnrolling || closed)
            return;

        if (FromDrag)
        {
            PausePanel.SpeedRaiseUp = true;
            Clock.Scale = 1;
        }

        CloseIgnoreAnimation();
        TutorialSceneController.Existing?.OnCloseInventory();
    }

    public void CloseIgnoreAnimation()
    {
        if (closed)
            return;

        SoundsController.instance.OnWindoworPauseClose(nullTimeScale: true);
        SoundsController.instance.PlaySoundUI(AudioTypes.INVENTORY_CLOSE);
        closed = true;
        isUnrolling = false;
        view.RollUp(PutAway);
    }

    protected override void OnWake()
    {
        base.OnWake();
        IPlayPanel.QuickPanel = this;
    }

    protected override void OnApplicationPause(bool paused) => Close(FromDrag: true);

    protected override void OnDisable() => blockAnything = false;

    // Also while it is still rolling up, when the object is active already.
    private void Show(Vector2? circleCentre)
    {
        view.Arrange(circleCentre);
        foreach (var element in elements)
            element.CheckSide();

        TouchBehaviour.Instance.DisableTouchCircle();
        closed = false;
        isUnrolling = true;
        CanClick = true;
        Object.Active = true;
        HoldGame();
        view.Unroll(() => isUnrolling = false);
        SoundsController.instance.PlaySound(AudioTypes.INVENTORY_OPEN);
        TutorialSceneController.Existing?.OnOpenInventory();
    }

    private void HoldGame()
    {
        if (LoadingPhase.Current.Loading)
            return;

        if (elements[1].isTutorialNow)
            UpdatePanel();

        blockAnything = true;
        PausePanel.SpeedRaiseUp = false;
        SoundsController.instance.OnWindowOrPauseOpen(nullTimeScale: true);
    }

    private void PutAway()
    {
        Object.Active = false;
        CanClick = true;
        InterfaceCues.RegisterAction();
        if (!PausePanel.IsShown)
            PausePanel.SpeedRaiseUp = true;
    }
}
