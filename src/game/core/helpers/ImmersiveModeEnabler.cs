namespace Mudpaw.Core;

/// <summary>
/// Hides a phone's navigation bar. A desktop has none, so only the rule that there is one of these remains.
/// </summary>
public sealed class ImmersiveModeEnabler : Component
{
    private static bool created;

    public void PinThisApp() => EngineLog.Warning("An application cannot be pinned on a desktop.");

    public void UnPinThisApp() => PinThisApp();

    protected override void OnWake()
    {
        if (created)
            Object.Destroy();
        else
            Stage.Keep(Object);

        created = true;
    }
}
