/*
 * Defines components with next to no behaviour: five are empty, two carry init-only values and one
 * switches itself off.
 */
namespace Mudpaw.Presentation;

// Components that only mark an object, or carry values for others to read.

public sealed class AlwaysPlaySound : Component;

public sealed class LayerController : Component;

public sealed class FixComponent : Component;

public sealed class Mercanie : Component;

public sealed class MovementBehaviour : Component;

public sealed class ParticleColorSetter : Component
{
    public Color[] colors { get; init; } = [];
}

public sealed class FixSkeletonSlots : Component
{
    public enum FixSkeletonSlotsType
    {
        None = 0,
        Shop = 1,
    }

    public FixSkeletonSlotsType Type { get; init; }
}

public sealed class ParallaxBehaviour : Component
{
    /// <summary>
    /// Turns off this component alone, not its object, so its neighbours there keep running.
    /// </summary>
    protected override void OnStart() => Enabled = false;
}
