namespace Mudpaw.Dog;

/// <summary>The joystick: turns pressing and dragging into one of four directions.</summary>
public sealed partial class TouchBehaviour(JoystickView view) : Singleton<TouchBehaviour>
{
    /// <summary>Raised with the old and the new direction, and only when they differ.</summary>
    public event Action<Direction, Direction>? OnDirectionChange;

    /// <summary>A mouse cannot press hard.</summary>
    public static bool PRESSURE_TOUCH => false;

    public Direction CurrentDirection { get; private set; }

    /// <summary>The knob's offset from the middle of the ring, in canvas units.</summary>
    public Vector2 delta => view.Center.Offset;

    /// <summary>A press is being followed.</summary>
    public bool downed { get; private set; }

    /// <summary>The press steers.</summary>
    public bool dragStarted { get; set; }

    /// <summary>The press landed beside the resting ring, which therefore comes to the pointer.</summary>
    public bool clickedFromScreen { get; set; }

    private static DogBehaviour Dog => DogBehaviour.instance;

    public void OnPointerDown(PointerEvent pointer, bool fromScreen)
    {
        clickedFromScreen = fromScreen;
        Press(pointer, checkInventory: true);
    }

    public void OnBeginDrag(PointerEvent pointer)
    {
        if (IsBagStripShown)
            return;

        if (!DeathContoller.IsDogAlive)
        {
            DeathContoller.Instance.Blink();
            return;
        }

        // A press that began on the bag steers after all.
        if (inventory)
            Press(pointer, checkInventory: false);

        if (!downed)
            return;

        DogCondition.WakeUp();
        if (InterfaceController.IsWindowOpen)
            return;

        if (PausePanel.IsShown)
            PausePanel.Instance.Close(force: true);

        dragStarted = true;
        view.Shown = true;
        SetVisualActive(true);
    }

    public void OnDrag(PointerEvent pointer)
    {
        var canSteer = DeathContoller.IsDogAlive && !DogBehaviour.ignoreByTutorial;
        if (!dragStarted || !downed || !canSteer)
            return;

        CloseItemPanel();
        view.MoveKnob(pointer.PositionIn(view.Circle) - grip);
        Point(view.Reading);
    }

    public void OnPointerUp()
    {
        InterfaceCues.RegisterAction();
        if (inventory)
            ToggleItemPanel();

        LetGo();
    }

    /// <summary>Cancels a running drag.</summary>
    public void ForceStop()
    {
        if (dragStarted)
            LetGo();
    }

    public void DisableTouchCircle() => dragStarted = false;

    [ExEventHandler(typeof(UIEvents.OnWindowHide))]
    [ExEventHandler(typeof(DogEvents.OnRevive))]
    public void ShowCircle()
    {
        if (DeathContoller.IsDogAlive)
            view.Shown = true;
    }

    /// <summary>
    /// Hides the joystick and stops the dog. A press still held steers no more: the knob goes back to the middle, so
    /// that nothing of it is left pointing when the joystick shows again.
    /// </summary>
    [ExEventHandler(typeof(UIEvents.OnWindowShow))]
    [ExEventHandler(typeof(DogEvents.OnDeath))]
    public void HideCircle()
    {
        view.Shown = false;
        if (DeathContoller.IsDogAlive)
            Dog.UpdateDogState(CurrentDirection, Direction.Undefined, ignoreInterface: true);

        // The hidden ring hears no release: a press left held would steer on, or swallow the same drag after a revival.
        StopSteering();
        if (!DeathContoller.IsDogAlive || Dog.state == MovementState.Dig)
            return;

        Dog.JustStopDog();
        Dog.PlayIdle();
    }

    /// <summary>While the joystick is lit, the canvases that it could be dragged over ignore the pointer.</summary>
    public void SetVisualActive(bool active)
    {
        (active ? CanvasDisabler.onStartDrag : CanvasDisabler.onEndDrag)?.Invoke();
        view.SetLit(active);
    }

    protected override void OnStart() => InterfaceController.instance.OnOpenWindow += OnOpenWindow;

    protected override void OnApplicationPause(bool paused)
    {
        if (!paused)
            return;

        LetGo();
        ShowCircle();
    }

    [ExEventHandler(typeof(ApplicationEvents.OnFinishLoad))]
    private void OnFinishLoad() => view.Shown = DeathContoller.IsDogAlive;

    private void OnOpenWindow()
    {
        if (!downed)
            return;

        // The dog no longer listens by itself, and not every window hides the knob.
        Dog.UpdateDogState(CurrentDirection, Direction.Undefined, ignoreInterface: true);
        OnPointerUp();
    }

    private void Press(PointerEvent pointer, bool checkInventory)
    {
        inventory = false;
        var isBusy = InterfaceController.IsWindowOpen || IsBagStripShown;
        if (isBusy || !DeathContoller.IsDogAlive || SleepController.IsDogAsleepInHouse)
            return;

        var downPoint = pointer.Camera!.ScreenToWorld(pointer.PressPosition);
        inventory = checkInventory && IsAtBag(downPoint);
        if (inventory)
            return;

        InterfaceCues.RegisterAction();
        if (DogBehaviour.ignoreByTutorial)
            return;

        downed = true;
        dragStarted = true;
        SetVisualActive(true);
        grip = Vector2.Zero;
        if (clickedFromScreen)
        {
            view.Circle.Position = downPoint;
            KeepOffTheDog(pointer.Camera, downPoint);
        }
    }

    private void LetGo()
    {
        clickedFromScreen = false;
        inventory = false;
        StopSteering();
    }

    private void StopSteering()
    {
        downed = false;
        dragStarted = false;
        view.Rest();
        SetVisualActive(false);
        Point(Direction.Undefined);
    }

    private void Point(Direction direction)
    {
        var old = CurrentDirection;
        CurrentDirection = direction;
        if (direction != old)
            OnDirectionChange?.Invoke(old, direction);
    }
}
