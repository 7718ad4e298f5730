namespace Mudpaw.Presentation;

/// <summary>A distance source that plays one of its clips each time it is started.</summary>
public sealed class RandomAudioSourceDistance(SoundSource source, float maxDistance, SoundClip[] randomClips)
    : DistanceSource(source, maxDistance)
{
    /// <summary>A random clip starts at the last volume, until the next frame sets it.</summary>
    public bool isTreeSource { get; init; }

    public override void StartPlay()
    {
        source.Play(Dice.Pick(randomClips));
        if (!isTreeSource)
            ApplyVolume();
    }

    protected override void OnFrame()
    {
        if (source.IsPlaying && Clock.Scale > 0 && PlayerFocus.Player is not null)
            ApplyVolume();
    }
}
