/*
 * Starts its sound through the base class's delayed play and updates the volume on physics steps,
 * with the curve turning nearness into loudness.
 */
namespace Mudpaw.Presentation;

/// <summary>A distance source whose volume follows a curve.</summary>
public sealed class AudioSourceDistanceBeacon(SoundSource source, float maxDistance, Curve curve)
    : RangedSource(source, maxDistance)
{
    protected override void OnStart() => PlayAfterDelay();

    protected override void OnPhysicsStep() => FollowDistance();

    protected override float Loudness(float nearness) => curve.At(nearness);
}
