namespace Mudpaw.UI;

/// <summary>A plainer <see cref="PauseTouchBehaviour"/>: any drag ends the pause.</summary>
public sealed class PauseTouchHandler : Component, IPressHandler, IDragHandler
{
    public void OnPress(PointerEvent pointer) => EngineLog.Warning("ON pinter clik");

    public void OnDrag(PointerEvent pointer)
    {
        EngineLog.Warning("Drag");
        TouchBehaviour.Instance.OnDrag(pointer);
        PausePanel.Instance.Close(force: true);
    }
}
