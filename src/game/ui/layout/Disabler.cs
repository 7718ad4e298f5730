namespace Mudpaw.UI;

/// <summary>For a clip or a button that has to hide something.</summary>
public sealed class Disabler(SceneObject? go) : Component
{
    public void Disable() => go?.Active = false;
}
