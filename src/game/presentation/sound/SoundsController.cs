/*
 * Plays one-off sounds by code and drives the controller's work for each frame. The constructor
 * binds the menu's clips and LoadSounds binds the rest; until its row is bound, a code finds
 * nothing and stays silent. PlaySound passes clicks and scrolls to PlaySoundUI and gives other
 * codes to the world pool. Both let a reaction of the dog through only if TakeReactionTurn agrees.
 * OnFrame keeps the beds and the falling wind at their volumes.
 */
namespace Mudpaw.Presentation;

/// <summary>The one place through which the game plays its sounds. It lasts the whole run.</summary>
public sealed partial class SoundsController : Component
{
    private const string AudioBundle = "audio";
    private const float LandingVolume = 0.6f;
    private const float ScrollVolume = 0.65f;

    private static readonly TimeSpan ClickSpacing = TimeSpan.FromSeconds(0.35);

    private readonly SoundSettings settings;
    private readonly SoundChannels channels;
    private readonly SoundTable table;
    private DateTime clickScrollTime;

    public SoundsController(SoundSettings settings, SoundChannels channels)
    {
        instance = this;
        this.settings = settings;
        this.channels = channels;
        table = new SoundTable(settings.Sounds);
        table.Preload(settings.PreLoadedClips);
    }

    /// <summary>
    /// Null until the controller is constructed, in spite of its type.
    /// </summary>
    public static SoundsController instance { get; private set; } = null!;

    /// <summary>Binds the audio bundle's clips to the table, the first time it is run.</summary>
    public IEnumerator<Wait> LoadSounds()
    {
        // A table without rows counts as complete from the start, so the bundle is not opened for
        // it.
        if (table.IsComplete)
            yield break;

        // A missing bundle, a missing list and an empty list all fail alike.
        if (Bundle.Open(AudioBundle)?.Sounds is not [_, ..] clips)
        {
            ApplicationEvents.OnFinishFail.Call(ApplicationEvents.FinishFailReasons.AssetBundleLoadFail);
            throw new InvalidDataException("Fail load sounds");
        }

        table.Bind(clips);
    }

    /// <summary>Plays a sound once; a code without a clip plays nothing.</summary>
    public void PlaySound(AudioTypes code, bool loop = false)
    {
        // A reaction takes its turn before the lookup, so it holds back the next one even when its
        // own clip is not bound.
        if (code is AudioTypes.CLICK or AudioTypes.SCROLL or AudioTypes.CUSTOMIZATION_SCROLL)
            PlaySoundUI(code);
        else if (TakeReactionTurn(code) && table.Find(code) is { } entry)
            channels.source.Play(entry.sound, code == AudioTypes.DOG__LANDED ? LandingVolume : 1);
    }

    public void PlaySoundSecondary(AudioTypes code) => PlaySound(code);

    public void PlayRandomSound(AudioTypes[] types, bool loop = false) => PlaySound(Dice.Pick(types), loop);

    /// <summary>
    /// Plays an interface sound, after some game time if a delay is given. Rapid clicks are thinned out.
    /// </summary>
    public void PlaySoundUI(AudioTypes code, float delay = 0)
    {
        // The delayed call comes back with no delay, so spacing and lookup are judged when the
        // sound is due, not when it was asked for.
        if (delay > 0)
        {
            After(delay, () => PlaySoundUI(code));
            return;
        }

        // CLICK and CUSTOMIZATION_SCROLL share one mark and thin each other out; SCROLL is not
        // thinned.
        if (code is AudioTypes.CLICK or AudioTypes.CUSTOMIZATION_SCROLL && !TakeClickTurn() || !TakeReactionTurn(code))
            return;

        if (table.ClipOf(code) is { } clip)
            channels.sourceUI.Play(clip, IsScrollClip(clip) ? ScrollVolume : 1);
    }

    /// <summary>
    /// Skips the reaction spacing, so a reaction played here neither waits for another nor holds
    /// one back.
    /// </summary>
    public void PlaySoundThird(AudioTypes code)
    {
        if (table.Find(code) is { } entry)
            channels.thirdSource.Play(entry.sound);
    }

    /// <summary>
    /// Reaches the world pool alone; interface sounds and those on the third source play on.
    /// </summary>
    public void StopSound(AudioTypes code) => channels.source.Stop(table.ClipOf(code));

    /// <summary>
    /// The two overloads differ in their out type alone, so a caller has to spell that type out.
    /// </summary>
    public void GetAudioClip(AudioTypes type, out AudioEntry? entry) => entry = table.Find(type);

    public void GetAudioClip(AudioTypes type, out SoundClip? clip) => clip = table.ClipOf(type);

    /// <summary>For those who play a sound on a source of their own.</summary>
    public SoundClip? GetSoundClip(AudioTypes code) => table.ClipOf(code);

    /// <summary>In seconds.</summary>
    public float GetSoundLength(AudioTypes code) => table.ClipOf(code)?.Length ?? 0;

    public SoundClip? GetRandomSoundClip(AudioTypes[] codes) => table.ClipOf(Dice.Pick(codes));

    public AudioTypes GetRandomSoundType(AudioTypes[] codes) => Dice.Pick(codes);

    protected override void OnWake()
    {
        Stage.Keep(Object);
        RestoreMix();
    }

    protected override void OnFrame()
    {
        // The volumes catch up on the first frame after unmuting.
        if (isMuted)
            return;

        FadeAmbience();
        FadeFall();
    }

    /// <summary>
    /// Called on pausing and on resuming alike; clearing the mark lets the next click through at
    /// once.
    /// </summary>
    protected override void OnApplicationPause(bool paused) => clickScrollTime = DateTime.MinValue;

    /// <summary>
    /// A refused click does not move the mark: of clicks at 0, 0.2 and 0.4 s, the first and the
    /// third sound.
    /// </summary>
    private bool TakeClickTurn()
    {
        if (Clock.SteadyUtcNow - clickScrollTime < ClickSpacing)
            return false;

        clickScrollTime = Clock.SteadyUtcNow;
        return true;
    }

    /// <summary>
    /// Compares clips and not codes, so another code bound to the same clip gets the scroll volume
    /// too.
    /// </summary>
    private bool IsScrollClip(SoundClip clip) =>
        clip == table.ClipOf(AudioTypes.SCROLL) || clip == table.ClipOf(AudioTypes.CUSTOMIZATION_SCROLL);
}
