namespace Mudpaw.Presentation;

/// <summary>A distance source for an engine, which skips the silence at the start of each pass of its loop.</summary>
public sealed class PersonalCrutchableTractorAudioSource(SoundSource source, float maxDistance)
    : DistanceSource(source, maxDistance)
{
    private const float SkippedSeconds = 0.121f;

    protected override void OnStart() => After(StartDelay, StartPlay);

    protected override void OnFrame()
    {
        if (!source.IsPlaying)
            return;

        if (source.Time < SkippedSeconds)
            source.Time = SkippedSeconds;

        ApplyVolume();
    }
}
