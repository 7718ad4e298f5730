namespace Mudpaw.Platform;

public enum ButtonState
{
    Idle,
    Hovered,
    Pressed,
    Locked,
}

/// <summary>Makes its element clickable. It has no look of its own: a theme follows its <see cref="State"/>.</summary>
public class Button : ElementComponent, IPressHandler, IClickHandler, IHoverHandler
{
    private bool isHeld;
    private bool isHovered;

    public Button(Action? clicked = null) => Clicked = clicked;

    public event Action? Clicked;

    public event Action<ButtonState>? StateChanged;

    /// <summary>Off, it still stops the pointer but does not answer it.</summary>
    public bool Interactable
    {
        get;
        set
        {
            field = value;
            UpdateState();
        }
    } = true;

    public ButtonState State { get; private set; }

    /// <summary>Enabled and interactable, and so is every group above it.</summary>
    public bool CanBeClicked => IsLive && Interactable && !IsInLockedGroup(Object);

    /// <summary>Does what a click does, if it can be clicked.</summary>
    public void Click()
    {
        if (CanBeClicked)
            OnClicked();
    }

    void IClickHandler.OnClick(PointerEvent pointer) => Click();

    void IPressHandler.OnPress(PointerEvent pointer) => Track(CanBeClicked, CanBeClicked);

    void IPressHandler.OnRelease(PointerEvent pointer) => Track(false, isHovered);

    void IHoverHandler.OnPointerEnter(PointerEvent pointer) => Track(isHeld, CanBeClicked);

    void IHoverHandler.OnPointerLeave(PointerEvent pointer) => Track(isHeld, false);

    protected virtual void OnClicked() => Clicked?.Invoke();

    protected override void OnDisable() => Track(false, false);

    private static bool IsInLockedGroup(SceneObject? node) =>
        node is not null
        && (node.Find<ElementGroup>() is { IsLive: true, Interactable: false } || IsInLockedGroup(node.Parent));

    private void Track(bool held, bool hovered)
    {
        (isHeld, isHovered) = (held, hovered);
        UpdateState();
    }

    private void UpdateState()
    {
        var state = !Interactable ? ButtonState.Locked
            : !isHovered ? ButtonState.Idle
            : isHeld ? ButtonState.Pressed
            : ButtonState.Hovered;
        if (state == State)
            return;

        State = state;
        StateChanged?.Invoke(state);
    }
}
