namespace Mudpaw.Hazards;

// A creature's sounds come from where it is, louder as the dog comes near.
public partial class AbstractEnemyAnimator
{
    public required AudioDistanceSource audioSourceDistance { get; init; }

    public SoundSource audioSource => audioSourceDistance.source;

    /// <summary>The flight or the crawl, looped; a loop that already plays goes on.</summary>
    public void PlayAudioMove()
    {
        var clip = Clip(wings ? AudioTypes.FLYING_MONSTER_FLY : AudioTypes.SLUG_MOVE);
        if (audioSource is { IsPlaying: true, Enabled: true, Loop: true } && audioSource.Clip == clip)
            return;

        Play(clip, loop: true);
    }

    public virtual void PlayAudioAwake() => Play(Clip(AudioTypes.SLUG_AWAKE), loop: false);

    public void PlayAudioDIG() => Play(Clip(AudioTypes.SLUG_DIG), loop: false);

    public void PlayAudioATTACK() => Play(Clip(AudioTypes.SLUG_ATTACK), loop: false);

    public void StopSound()
    {
        audioSource.Stop();
        audioSource.Enabled = false;
    }

    protected static SoundClip? Clip(AudioTypes type) => SoundsController.instance.OrNull()?.GetRandomSoundClip([type]);

    protected void Play(SoundClip? clip, bool loop)
    {
        audioSource.Loop = loop;
        audioSourceDistance.StartPlay(clip);
    }
}
