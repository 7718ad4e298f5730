namespace Mudpaw.Presentation;

/// <summary>Switches its object off some seconds after it is switched on.</summary>
public sealed class DelayedDisableBehavior(float time) : Component
{
    public void Disable() => Object.Active = false;

    protected override void OnEnable() => After(time, Disable);
}
