namespace Mudpaw.UI;

/// <summary>Lies under the pause menu and feeds the joystick, whose first drag ends the pause.</summary>
public sealed class PauseTouchBehaviour() : TouchRelay(floats: true)
{
    public override void OnDragEnd(PointerEvent pointer) => Object.Active = PausePanel.IsShown;
}
