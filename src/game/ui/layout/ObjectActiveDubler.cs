namespace Mudpaw.UI;

/// <summary>Shows and hides another object together with its own.</summary>
public sealed class ObjectActiveDubler(SceneObject target) : Component
{
    protected override void OnEnable() => target.Active = true;

    protected override void OnDisable() => target.OrNull()?.Active = false;
}
