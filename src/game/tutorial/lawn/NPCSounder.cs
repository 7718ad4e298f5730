namespace Mudpaw.Tutorial;

/// <summary>The voice of someone who speaks in a cloud: a random one of their phrases each time they start.</summary>
/// <param name="audio">Where the voice plays.</param>
/// <param name="talkIdleSounds">The phrases, from the sound table.</param>
/// <param name="clips">Phrases to fall back on when the table has none of them.</param>
public sealed class NPCSounder(SoundSource audio, AudioTypes[] talkIdleSounds, SoundClip[] clips) : Component
{
    public void StartTalk()
    {
        audio.Clip = SoundsController.instance.GetRandomSoundClip(talkIdleSounds)
            ?? (clips.Length > 0 ? Dice.Pick(clips) : null);
        audio.Volume = 1;
        audio.Enabled = true;
        audio.Play();
    }

    public void StopTalk() => audio.Loop = false;
}
