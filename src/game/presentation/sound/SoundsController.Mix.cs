namespace Mudpaw.Presentation;

// The mute switch, and the choice of snapshot. While muted, every other snapshot is refused.
public sealed partial class SoundsController
{
    private const string MutedKey = "SoundsMuted";
    private const float QuickBlend = 0.5f;
    private const float SleepBlend = 0.7f;
    private const float WindowBlend = 1;
    private const float AfterComicsBlend = 1.5f;
    private const float AfterLoadingBlend = 2;

    /// <summary>The mixer's groups.</summary>
    public enum OutputTypes
    {
        Master,
        DogSounds,
        Sounds,
        Ambient,
        OnGroundAmbient,
        UnderGroundAmbient,
        LoaderMusic,
        Comics,
        MasterButNoComics,
    }

    public bool isMuted { get; private set; }

    private static bool IsMutedByPlayer => Preferences.GetString(MutedKey) == bool.TrueString;

    /// <summary>The value for <see cref="SoundSource.Group"/>.</summary>
    public static string GetMixerGroup(OutputTypes type) => type.ToString();

    /// <summary>The player's sound switch.</summary>
    public void SetMuted(bool muted)
    {
        ApplyMute(muted);
        Preferences.Set(MutedKey, muted.ToString());
        Preferences.Flush();
    }

    /// <summary>Mutes for the length of a video. The player's own mute wins.</summary>
    public void ADMute(bool value)
    {
        if (!IsMutedByPlayer)
            ApplyMute(value);
    }

    /// <summary>Music has no switch of its own: it follows <see cref="SetMuted"/>.</summary>
    public void SetMutedMusic(bool muted)
    {
    }

    /// <summary>Blends to the mix of ordinary play, or to that of the slowed dog, over some seconds.</summary>
    public void SetSlowSound(bool value, float speed)
    {
        if (!LoadingPhase.Current.Covering && !(value && IDogSleep.IsDogAsleep))
            Take(value ? MixSnapshot.InGameSlow : MixSnapshot.InGame, speed);
    }

    public void OnWindowOrPauseOpen(bool nullTimeScale = false) => Take(MixSnapshot.InWindow, WindowBlend);

    public void OnWindoworPauseClose(bool nullTimeScale = false) =>
        ReturnToGame(nullTimeScale ? QuickBlend : WindowBlend);

    public void SleepSnapshotActive(bool b, bool ignoreLoader = false)
    {
        if (LoadingPhase.Current.Covering && !ignoreLoader)
            return;

        var seconds = ignoreLoader ? AfterLoadingBlend : SleepBlend;
        if (b)
            Take(MixSnapshot.Sleep, seconds);
        else
            ReturnToGame(seconds);
    }

    public void SleepSoundForce() => Take(MixSnapshot.Sleep);

    public void SetTutorialSnapShot(bool b)
    {
        if (b)
            Take(MixSnapshot.TutorialFrame);
        else
            ReturnToGame();
    }

    private void RestoreMix()
    {
        Take(MixSnapshot.MainMenu);
        if (IsMutedByPlayer)
            ApplyMute(true);
    }

    private void ApplyMute(bool muted)
    {
        isMuted = muted;
        channels.Mute(muted);
        if (muted)
            Mixer.BlendTo(nameof(MixSnapshot.Muted), 0);
        else if (IWindowRoot.IsWindowOpen || Clock.Scale == 0)
            Take(MixSnapshot.InWindow);
        else
            ReturnToGame();
    }

    private void ReturnToGame(float seconds = 0) => SetSlowSound(SoundCues.IsDogSlow, seconds);

    private void Take(MixSnapshot snapshot, float seconds = 0)
    {
        if (!isMuted)
            Mixer.BlendTo(snapshot.ToString(), seconds);
    }
}
