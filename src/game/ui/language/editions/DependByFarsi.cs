namespace Mudpaw.UI;

/// <summary>Hides what belongs to the Persian edition.</summary>
public sealed class DependByFarsi(bool enableIfFarsi) : Component
{
    protected override void OnStart() => Object.Active = !enableIfFarsi;
}
