namespace Mudpaw.Persistence;

/// <summary>A save indicator: whenever its object is switched on, it shows for a moment.</summary>
public sealed class AutoSaveIcon : Component
{
    private const float ShownSeconds = 1;

    protected override void OnEnable() => After(ShownSeconds, Disable);

    private void Disable() => Object.Active = false;
}
