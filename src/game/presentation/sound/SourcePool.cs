namespace Mudpaw.Presentation;

/// <summary>Sources for one-off sounds. It grows only when all of them are busy.</summary>
public sealed class SourcePool(SoundSource first, Func<SoundSource> makeAnother)
{
    private readonly List<SoundSource> sources = [first];

    public void Play(SoundClip? clip, float volume)
    {
        var source = Free();
        source.Volume = volume;
        source.Play(clip);
    }

    /// <summary>Stops one playing of a clip.</summary>
    public void Stop(SoundClip? clip) => sources.Find(source => source.IsPlaying && source.Clip == clip)?.Stop();

    private SoundSource Free()
    {
        sources.RemoveAll(static source => source.IsDestroyed);
        if (sources.Find(static source => !source.IsPlaying) is { } idle)
            return idle;

        sources.Add(makeAnother());
        return sources[^1];
    }
}
