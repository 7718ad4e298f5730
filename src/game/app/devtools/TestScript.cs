/*
 * Logs a line whenever the component is enabled or disabled.
 */
namespace Mudpaw.DevTools;

public sealed class TestScript : Component
{
    protected override void OnEnable() => EngineLog.Info("Active");

    protected override void OnDisable() => EngineLog.Info("Disable(");
}
