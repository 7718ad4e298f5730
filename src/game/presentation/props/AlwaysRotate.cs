namespace Mudpaw.Presentation;

/// <summary>Turns for ever, also while the game is paused.</summary>
/// <param name="speed">Degrees a second.</param>
public sealed class AlwaysRotate(float speed) : Component
{
    protected override void OnFrame() =>
        Object.LocalRotation = Maths.Wrap(Object.LocalRotation + speed * Clock.RealDelta, 360);
}
