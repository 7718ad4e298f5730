using Pellmore.SDK.Core;

namespace Mudpaw.Progression;

/// <summary>
/// Starts the comics and owns their voice. They play only in the locations whose data says so: comic 1 on the first
/// load of the one where the story begins, the others when the collections and the portal ask for them.
/// </summary>
public sealed class ComicsController(SoundSource voice, SoundSource grandfather) : EventBehaviour
{
    private const float UnloadDelay = 2;

    private static ComicsController? current;

    /// <summary>None outside the game scene.</summary>
    public static ComicsController? instance => current.OrNull();

    public SoundSource comicsSource => voice;

    /// <summary>The source whose time the comics music follows as it starts.</summary>
    public SoundSource grandFatherAudioSource => grandfather;

    /// <summary>The preference that says comic n has been seen.</summary>
    public static string SeenKey(int number) => FormattableString.Invariant($"comics_{number}");

    public static bool IsComicsActive() => ComicsBehaviour.Existing is { isPlaying: true };

    /// <summary>Plays comic i + 1 where comics play. Callers test whether it was seen.</summary>
    public void ShowComics(int i)
    {
        if (!LevelController.ComicsPlayHere)
            return;

        var number = i + 1;
        if (SettingsFile.Read<ComicsSettings>(ComicsSettings.PathOf(number)) is not { } settings)
        {
            EngineLog.Warning($"There is no comic {number}.");
            return;
        }

        Show(new ComicsDefinition(settings));
    }

    /// <summary>Plays a comic whose files are all there; of one that lacks some, names them.</summary>
    public void Show(AbstractComics comics)
    {
        if (ComicsFiles.Missing(comics) is [_, ..] missing)
        {
            var lacking = string.Join(", ", missing);
            EngineLog.Warning($"Comic {comics.indexInResourcesFolder} cannot be shown, for want of {lacking}.");
            return;
        }

        ComicsBehaviour.Instance.InitAndShow(comics);
    }

    /// <summary>Lets go of the comics bundle a little later, unless a comic is showing by then.</summary>
    public void UnloadBundle() => After(UnloadDelay, BundleDelayed);

    public void DestroyCurrentComics()
    {
    }

    protected override void OnAttached() => current = this;

    protected override void OnApplicationPause(bool paused)
    {
        if (paused && !LoadingPhase.Current.Loading)
            ComicsBehaviour.Existing?.ForceDisable();
    }

    [ExEventHandler(typeof(ApplicationEvents.InitByLocation))]
    private void InitByLocation()
    {
        if (!Preferences.Has(SeenKey(1)) && !LevelController.ISTutorialStarted() && LevelController.StoryBeginsHere)
            ShowComics(0);
    }

    private void BundleDelayed()
    {
        if (ComicsBehaviour.Existing is not { Object.IsActiveInScene: true })
            BundleManager.UnloadAssetBundle(Resourcer.COMICS_BUNDLE);
    }
}
