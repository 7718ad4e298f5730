namespace Mudpaw.Dog;

// A developer's view of what the joystick makes of the pointer.
public sealed partial class TouchBehaviour
{
    public static bool INPUT_LOG_ENABLE { get; set; }

    public required Label logText { get; init; }

    protected override void OnFrame()
    {
        logText.Object.Active = INPUT_LOG_ENABLE;
        if (INPUT_LOG_ENABLE)
            logText.Text = $"DOG DRAG: {dragStarted}\nInventory: {inventory}\nTouches: {(Input.IsPointerDown ? 1 : 0)}";
    }
}
