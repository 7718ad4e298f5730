namespace Mudpaw.DevTools;

/// <summary>Tells a hard press from a light one; with a mouse, a press with the other button held counts as hard.</summary>
public sealed class TestPressureTouchController : Component, IPressHandler
{
    public bool pressureTouch { get; private set; }

    public void OnPress(PointerEvent pointer) => pressureTouch = Input.IsSecondaryDown;
}
