namespace Mudpaw.UI;

/// <summary>Keeps a clip that follows the game's time going while that stands still.</summary>
public sealed class UnscaleAnimation(ClipPlayer animation) : Component
{
    protected override void OnFrame()
    {
        if (Clock.Scale == 0)
            animation.Advance(Clock.RealDelta);
    }
}
