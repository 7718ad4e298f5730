/*
 * Starts, stops and fades the long tunes, and chooses the mix that goes with them. Loading and
 * comics music share one source, so a tune is left running only if the source already plays the
 * wanted clip. The two beds of a location follow the height of the object given to StartAmbient,
 * which the controller's OnFrame checks through FadeAmbience.
 */
namespace Mudpaw.Presentation;

// The tunes: the two beds of a location, the loading screen, the comics and the menu.
public sealed partial class SoundsController
{
    public SoundClip? loaderSound => settings.LoaderSound;

    /// <summary>The surface bed's volume at the heights 1, 0, −1, and so on down; it blends in between.</summary>
    private static readonly float[] SurfaceVolumes = [1, 0.8f, 0.5f, 0.2f, 0];

    private SceneObject? ambienceFollows;

    /// <summary>
    /// Starts both beds together, which keeps them in tune, and fades between them by the dog's depth.
    /// </summary>
    public void StartAmbient(SceneObject dog)
    {
        // The volumes are set before playing, so the beds do not begin at those of an earlier
        // location.
        ambienceFollows = dog;
        FadeAmbience();
        channels.ambOnGroundSource.Play(SoundCues.SurfaceMusic);
        channels.ambUnderGroundSource.Play();
    }

    public void StartLoaderMusic(bool fromLoading)
    {
        if (isMuted)
            return;

        Take(MixSnapshot.Loader, fromLoading ? QuickBlend : 0);
        KeepPlaying(channels.loaderSource, settings.LoaderSound);
    }

    public void StopLoaderMusic()
    {
        // The comics' music plays on this same source and would be cut off.
        if (SoundCues.AreComicsPlaying)
            return;

        channels.loaderSource.Stop();
        if (!SoundCues.IsInLocation)
            Take(MixSnapshot.MainMenu, QuickBlend);
        else if (IDogSleep.IsDogAsleep)
            Take(MixSnapshot.Sleep, QuickBlend);
        else
            ReturnToGame(QuickBlend);
    }

    public void EnableMainMenuSource() => channels.mainMenuSource.Object.Active = true;

    public void DestroyMainMenuSource() => channels.mainMenuSource.Object.Active = false;

    public void EnableComicsSnapshot(bool enable)
    {
        if (isMuted)
            return;

        if (enable)
            StartComicsMusic();
        else if (IWindowRoot.IsWindowOpen)
            Take(MixSnapshot.InWindow, WindowBlend);
        else
            ReturnToGame(AfterComicsBlend);
    }

    /// <summary>
    /// At height −0.5 the depth is 1.5, halfway between 0.8 and 0.5, which gives 0.65. From height
    /// 1 up the result is 1, and from −3 down it is 0. The second limit keeps above + 1 inside the
    /// array at the greatest depth.
    /// </summary>
    private static float SurfaceVolumeAt(float height)
    {
        var depth = Math.Clamp(1 - height, 0, SurfaceVolumes.Length - 1);
        var above = Math.Min((int)depth, SurfaceVolumes.Length - 2);
        return Maths.Lerp(SurfaceVolumes[above], SurfaceVolumes[above + 1], depth - above);
    }

    private static void KeepPlaying(SoundSource source, SoundClip? clip)
    {
        if (!source.IsPlaying || source.Clip != clip)
            source.Play(clip);
    }

    private void StartComicsMusic()
    {
        Take(MixSnapshot.Comics);
        var music = channels.loaderSource;
        if (music.IsPlaying && music.Clip == settings.ComicsBGSound)
            return;

        // The music starts at the position of the comics' voice, so the two stay in step when it
        // joins late. Without a comics controller that position is 0.
        music.Clip = settings.ComicsBGSound;
        music.Time = SoundCues.ComicsVoiceTime;
        music.Play();
    }

    private void FadeAmbience()
    {
        if (!ambienceFollows.Exists())
            return;

        var surface = SurfaceVolumeAt(ambienceFollows.Position.Y);
        channels.ambOnGroundSource.Volume = surface;
        // The two volumes add up to 1, so one bed gains what the other loses.
        channels.ambUnderGroundSource.Volume = 1 - surface;
    }
}
