/*
 * Checks how long particles live and what they do when their emitter moves, by comparing the count
 * and IsInView after the emitter has been carried out of the camera's view.
 */
namespace Mudpaw.Tests.Platform;

public sealed class ParticleTests
{
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void Particles_stay_behind_unless_they_are_local_and_live_out_their_time(bool local, bool staysInView)
    {
        using var engine = new HeadlessEngine();
        Stage.Spawn(new SceneObject("camera")).Add(new Camera());
        var style = new ParticleStyle { Sprites = [Assets.Sprite("dogs/effects/bubble")], Burst = 3, Rate = 10 };
        var bubbles = Stage.Spawn(new SceneObject("jet")).Add(new ParticleVisual(style with { Local = local }));
        engine.StepSeconds(0.5f);

        bubbles.Stop();
        bubbles.Position = new Vector2(50, 0);
        engine.Step();
        // The burst of 3 and half a second at 10 a second make 8, and stopping keeps those alive.
        // Local ones moved out of view with the emitter.
        Assert.Equal((8, staysInView), (bubbles.Count, bubbles.IsInView));

        engine.StepSeconds(1);
        Assert.Equal(0, bubbles.Count);
    }
}
