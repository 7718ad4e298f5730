namespace Mudpaw.Presentation;

/// <summary>The usual distance source. It rests once its sound is over.</summary>
public sealed class AudioDistanceSource(SoundSource source, float maxDistance) : RangedSource(source, maxDistance)
{
    /// <summary>Waits to be started.</summary>
    public bool AutoPlayDisabled { get; init; }

    public void Stop()
    {
        IsWaitingForDog = false;
        source.Enabled = false;
        Enabled = false;
    }

    protected override void OnWake()
    {
        if (AutoPlayDisabled || source.Clip is null)
            Stop();
        else
            PlayAfterDelay();
    }

    protected override void OnFrame()
    {
        if (source.IsPlaying || IsWaitingForDog)
            FollowDistance();
        else
            Stop();
    }
}
