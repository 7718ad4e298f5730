namespace Mudpaw.Presentation;

/// <summary>
/// Reports its object's sideways movement. Add it after whatever moves that object late in the frame.
/// </summary>
public sealed class ParallaxCamera : Component
{
    private float oldPosition;

    /// <summary>Carries the old x less the new one.</summary>
    public event Action<float>? onCameraTranslate;

    /// <summary>The sum of all movements so far.</summary>
    public float fullDelta => -oldPosition;

    protected override void OnLateFrame()
    {
        var delta = oldPosition - Position.X;
        if (delta == 0)
            return;

        oldPosition = Position.X;
        onCameraTranslate?.Invoke(delta);
    }
}
