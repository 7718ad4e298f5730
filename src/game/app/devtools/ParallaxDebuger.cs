/*
 * Logs, every frame, its object's name and its distance from the camera.
 */
namespace Mudpaw.DevTools;

public sealed class ParallaxDebuger(Camera camera) : Component
{
    protected override void OnFrame() => EngineLog.Info($"{Object.Name} {Vector2.Distance(Position, camera.Position)}");
}
