namespace Mudpaw.Persistence;

/// <summary>Switches its object off where it does not belong. The desktop shows what Android shows.</summary>
public sealed class PlatformDependObject(bool iosActive, bool androidActive) : Component
{
    protected override void OnStart()
    {
        if (!(OperatingSystem.IsIOS() ? iosActive : androidActive))
            Object.Active = false;
    }
}
