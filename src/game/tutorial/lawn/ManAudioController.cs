namespace Mudpaw.Tutorial;

/// <summary>The zone round the man on the lawn: a dog that comes in is greeted with a few words.</summary>
public sealed class ManAudioController(OnGroundCharacterController? man, SoundSource source, AudioTypes[] sounds)
    : Component, IZoneListener
{
    public void OnZoneEnter(Collider other)
    {
        if (TutorialSceneController.GetCurrentSceneType() == TutorialSceneTypes.FIRST_MOVE)
            return;

        source.Clip = SoundsController.instance.GetRandomSoundClip(sounds);
        man?.StartTalk();
        source.Enabled = true;
        source.Play();
    }
}
