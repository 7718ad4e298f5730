namespace Mudpaw.Presentation;

/// <summary>A distance source that gives up its voice when the dog is far away. A loop resumes on its return.</summary>
public abstract class RangedSource(SoundSource source, float maxDistance) : DistanceSource(source, maxDistance)
{
    private const float SwitchOffMargin = 3;

    /// <summary>It would be sounding if the dog were nearer.</summary>
    protected bool IsWaitingForDog { get; set; }

    protected void PlayAfterDelay()
    {
        source.Volume = 0;
        source.Enabled = source.Clip is not null;
        source.Play(StartDelay);
    }

    protected void FollowDistance()
    {
        if (Distance > maxDistance + SwitchOffMargin)
        {
            IsWaitingForDog |= source.Loop && source.IsPlaying;
            source.Enabled = false;
            return;
        }

        source.Enabled = true;
        if (IsWaitingForDog && !source.IsPlaying)
            source.Play();

        IsWaitingForDog = false;
        ApplyVolume();
    }
}
