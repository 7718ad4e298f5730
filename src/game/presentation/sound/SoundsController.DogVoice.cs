namespace Mudpaw.Presentation;

// The dog's one-off sounds, and the mark that spaces its cries of fear and pain.
public sealed partial class SoundsController
{
    /// <summary>A whimper cut off sooner than this was not heard, and holds no other cry back.</summary>
    private const float UnheardSeconds = 0.1f;

    private static readonly TimeSpan CrySpacing = TimeSpan.FromSeconds(3);

    /// <summary>
    /// A find, a pulse of the HUD and a lack of gold may each make the dog whine at the same moment; two voices
    /// over each other sound like two dogs, so one whine or yelp of these must have begun this long before the next.
    /// </summary>
    private static readonly TimeSpan ReactionSpacing = TimeSpan.FromSeconds(1);
    private static readonly AudioTypes[] idleArr =
        [AudioTypes.DOG_IDLE_1, AudioTypes.DOG_IDLE_2, AudioTypes.DOG_IDLE_3];

    private DateTime lastReaction;

    /// <summary>When the last whimper ends, or when the last cry of pain began.</summary>
    private DateTime damageCooldown;

    /// <summary>How far the dog's last clip had played when it was stopped; none if it ran out.</summary>
    private float? stoppedAt;

    public DogVoice Voice { get; set; } = new([], [], []);

    private SoundSource sourceRun => channels.sourceRun;

    /// <summary>Negative while a whimper is still under way.</summary>
    private TimeSpan SinceLastCry => Clock.SteadyUtcNow - damageCooldown;

    /// <summary>Plays one of the dog's own clips on its channel.</summary>
    public void PlaySound(SoundClip? clip, bool loop = false) => PlayOnDog(clip, loop);

    public void StopRunSound()
    {
        if (!sourceRun.IsPlaying)
            return;

        stoppedAt = sourceRun.Time;
        sourceRun.Stop();
    }

    /// <summary>A whimper may replace one that still sounds, but not follow closely on one that has ended.</summary>
    public void PlayFear()
    {
        if (SinceLastCry > TimeSpan.Zero && SinceLastCry < CrySpacing || AnyOf(Voice.Fear) is not { } whimper)
            return;

        PlayOnDog(whimper);
        damageCooldown = Clock.SteadyUtcNow.AddSeconds(whimper.Length);
    }

    public void PlayDamageFear()
    {
        if (channels.damageSource.IsPlaying || SinceLastCry < CrySpacing)
            return;

        damageCooldown = lastReaction = Clock.SteadyUtcNow;
        channels.damageSource.Play(table.ClipOf(AudioTypes.DOG_REACTION_1));
    }

    public void PlayIdlePee()
    {
        var clip = Voice.PeeOverride ?? table.ClipOf(AudioTypes.DOG_PEE);
        if (!sourceRun.IsPlaying || sourceRun.Clip != clip)
            PlayOnDog(clip);
    }

    public void SetAcitveIdlePee(bool b)
    {
        if (Voice.PeeOverride is not null)
            return;

        if (b)
            PlayOnDog(Voice.PeeIdle, loop: true);
        else
            StopRunSound();
    }

    public void PlayIdleOfOf()
    {
        if (!IWindowRoot.IsWindowOpen)
            TakeOverDog(GetRandomSoundClip(idleArr), loop: false, sourceRun.Volume);
    }

    public void PlayRunSound(AudioTypes type) => TakeOverDog(table.ClipOf(type), sourceRun.Loop, LoopVolumeOf(type));

    private static bool IsReaction(AudioTypes code) =>
        code is >= AudioTypes.DOG_REACTION_1 and <= AudioTypes.DOG_REACTION_4;

    /// <summary>False for a reaction that would sound over the one before.</summary>
    private bool TakeReactionTurn(AudioTypes code)
    {
        if (!IsReaction(code))
            return true;

        if (Clock.SteadyUtcNow - lastReaction < ReactionSpacing)
            return false;

        lastReaction = Clock.SteadyUtcNow;
        return true;
    }

    private static SoundClip? AnyOf(SoundClip[] clips) => clips.Length > 0 ? clips.GetRandomClip() : null;

    /// <summary>Plays on the dog's channel, and forgets a whimper that had hardly begun.</summary>
    private void TakeOverDog(SoundClip? clip, bool loop, float volume)
    {
        var playedSeconds = sourceRun.IsPlaying ? sourceRun.Time : stoppedAt;
        if (playedSeconds < UnheardSeconds && sourceRun.Clip?.Name.Contains("Fear") == true)
            damageCooldown = DateTime.MinValue;

        PlayOnDog(clip, loop, volume);
    }

    private void PlayOnDog(SoundClip? clip, bool loop = false, float volume = 1)
    {
        stoppedAt = null;
        sourceRun.Loop = loop;
        sourceRun.Volume = volume;
        sourceRun.Play(clip);
    }
}
