namespace Mudpaw.Presentation;

/// <summary>What the sound needs to know of the rest of the game. Each has an answer in the menu too.</summary>
internal static class SoundCues
{
    public static bool IsInLocation => SleepController.Existing is not null;

    public static bool IsDogSlow => !LoadingPhase.Current.Covering && SlowDogController.IsSlowDog();

    public static SoundClip? SurfaceMusic => LevelController.currentMainLevelData?.bgData?.topAmbientEntry.sound
        ?? SoundsController.instance.GetSoundClip(AudioTypes.AMB_ONGROUND);

    public static bool AreComicsPlaying => ComicsController.IsComicsActive();

    public static float ComicsVoiceTime => ComicsController.instance?.grandFatherAudioSource.Time ?? 0;
}
