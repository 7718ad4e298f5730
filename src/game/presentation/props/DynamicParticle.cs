namespace Mudpaw.Presentation;

/// <summary>A falling drop that stretches with its speed and shrinks away.</summary>
/// <param name="particleImage">On a child, so that it can stretch while the whole shrinks.</param>
public sealed class DynamicParticle(SpriteVisual particleImage, Body body, Color color) : Component
{
    private const float SpeedOfDoubleSize = 30;

    private double startTime;

    /// <summary>Seconds; at 0 it never shrinks.</summary>
    public float particleLifeTime { get; private set; }

    public void SetLifeTime(float time) => particleLifeTime = time;

    protected override void OnWake()
    {
        particleImage.Color = color;
        body.GravityScale = 1;
        startTime = Clock.Seconds;
    }

    protected override void OnFrame()
    {
        particleImage.Object.LocalScale = Vector2.One + Vector2.Abs(body.Velocity) / SpeedOfDoubleSize;
        if (particleLifeTime <= 0)
            return;

        var size = 1 - (float)(Clock.Seconds - startTime) / particleLifeTime;
        if (size > 0)
            Object.LocalScale = new Vector2(size);
        else
            Object.Destroy();
    }
}
