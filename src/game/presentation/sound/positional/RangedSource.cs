namespace Mudpaw.Presentation;

/// <summary>A distance source that gives up its voice when the dog is far away. A loop resumes on its return.</summary>
public abstract class RangedSource(SoundSource source, float maxDistance) : DistanceSource(source, maxDistance)
{
    private const float SwitchOffMargin = 3;

    /// <summary>It would be sounding if the dog were nearer.</summary>
    protected bool IsWaitingForDog { get; set; }

    /// <summary>Where <see cref="DistantSounds"/> has filed it while it waits.</summary>
    internal (int X, int Y)? FiledCell { get; set; }

    /// <summary>The dog may be back within hearing: look at once, as the frame's own look may have passed.</summary>
    internal void Listen()
    {
        ResumeCallbacks();
        FollowDistance();
    }

    protected override void OnDisable()
    {
        DistantSounds.Remove(this);
        ResumeCallbacks();
    }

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
            if (IsWaitingForDog)
            {
                PauseCallbacks();
                DistantSounds.Add(this, maxDistance + SwitchOffMargin);
            }

            return;
        }

        source.Enabled = true;
        if (IsWaitingForDog && !source.IsPlaying)
            source.Play();

        IsWaitingForDog = false;
        ApplyVolume();
    }
}
