namespace Mudpaw.UI;

/// <summary>Keeps a popup layer switched on for something that is no window.</summary>
public sealed class DependByWindowObject(WindowType type) : Component
{
    public void Disable() => InterfaceController.instance.OrNull()?.OnHide(type, Object);

    protected override void OnEnable() => InterfaceController.instance.OrNull()?.OnShow(type, Object);
}
