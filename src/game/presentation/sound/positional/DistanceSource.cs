namespace Mudpaw.Presentation;

/// <summary>A sound that belongs to a place in the world: the nearer the dog, the louder.</summary>
public abstract class DistanceSource(SoundSource source, float maxDistance) : Component
{
    protected const float StartDelay = 1;

    public SoundSource source { get; } = source;

    public float maxDistance { get; } = maxDistance;

    /// <summary>The volume when the dog is right here.</summary>
    public float maxValue { get; init; } = 1;

    protected float Distance => Vector2.Distance(Position, PlayerFocus.Position);

    public void StartPlay(SoundClip? clip)
    {
        Enabled = true;
        source.Enabled = true;
        source.Play(clip);
        ApplyVolume();
    }

    public virtual void StartPlay() => StartPlay(source.Clip);

    protected void ApplyVolume()
    {
        var nearness = 1 - Distance / maxDistance;
        source.Volume = nearness < 0 ? 0 : maxValue * Loudness(nearness);
    }

    /// <param name="nearness">From 0 at the edge of the range to 1 at the source.</param>
    protected virtual float Loudness(float nearness) => nearness;
}
