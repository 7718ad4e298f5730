namespace Mudpaw.Presentation;

/// <summary>What the sound needs to know of the rest of the game. Each has an answer in the menu too.</summary>
internal static class SoundCues
{
    public static bool IsInLocation => SleepController.Existing is not null;

    public static bool IsDogSlow => !LoadingScreen.IsLoading && SlowDogController.IsSlowDog();

    public static SoundClip? SurfaceMusic => LevelController.currentMainLevelData?.bgData?.topAmbientEntry.sound
        ?? SoundsController.instance.GetSoundClip(AudioTypes.AMB_ONGROUND);

    // TODO(progression): ComicsController.IsComicsActive
    public static bool AreComicsPlaying => false;

    // TODO(progression): the playback time of the comics' grandfather voice
    public static float ComicsVoiceTime => 0;
}
