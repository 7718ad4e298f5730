/*
 * Blows bubbles from an emitter that hangs on the figure's parent, not on the nozzle, and copies
 * the nozzle's position in each frame while it emits. AddTo builds it silent, and DogAnimator
 * calls Play and Stop.
 */
namespace Mudpaw.Dog;

/// <summary>The bubbles that one nozzle of the jet pack blows.</summary>
public sealed class BalloonController(ParticleVisual particles, SceneObject nozzle) : Component
{
    private const int Order = 10;

    public bool isPlaying => particles.IsEmitting;

    public static BalloonController AddTo(SceneObject parent, SceneObject nozzle)
    {
        var emitter = parent.AddChild("Bubbles");
        var particles = emitter.Add(new ParticleVisual(Assets.Data<ParticleStyle>("main/effects/jet-bubbles"))
        {
            SortingLayer = SortingLayers.Player,
            Order = Order,
            PlaysOnEnable = false,
        });
        return emitter.Add(new BalloonController(particles, nozzle));
    }

    public void Play()
    {
        // Moved before emission starts, so the first bubbles do not leave from where the emitter
        // last stood.
        Position = nozzle.Position;
        if (!isPlaying)
            particles.Play();
    }

    /// <summary>The bubbles that are out live on.</summary>
    public void Stop() => particles.Stop();

    protected override void OnFrame()
    {
        if (isPlaying)
            Position = nozzle.Position;
    }
}
