namespace Mudpaw.UI;

/// <summary>Keeps a rig that follows the game's time going while that stands still.</summary>
public sealed class UnscaledAnimation(RigVisual animation) : Component
{
    protected override void OnFrame()
    {
        if (Clock.Scale == 0)
            animation.Advance(Clock.RealDelta);
    }
}
