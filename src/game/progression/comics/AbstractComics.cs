namespace Mudpaw.Progression;

/// <summary>A comic: its frames, and how it is started, finished and remembered as seen.</summary>
public abstract class AbstractComics(ComicsSettings settings) : Component
{
    /// <summary>Fade progress a real second.</summary>
    public float fadeSpeed { get; init; } = 1.5f;

    public Color minAlpha { get; init; } = new(1, 1, 1, 0);

    public Color maxAlpha { get; init; } = new(1, 1, 1, 1);

    public int indexInMetrica => settings.indexInMetrica;

    public int indexInResourcesFolder => settings.indexInResourcesFolder;

    public IReadOnlyList<ComicsEntry> entries => settings.entries;

    /// <summary>The comics voice has finished, or none plays.</summary>
    public static bool tapped => ComicsController.instance?.comicsSource.IsPlaying != true;

    public abstract void StartComics();

    /// <summary>It has been seen.</summary>
    public abstract bool IsEnable();

    public abstract void FinishComics();

    public IEnumerator<Wait> FadeEnumerator(IReadOnlyList<ComicsImageEntry> images, bool positiveDirection) =>
        ComicsFade.FadeEnumerator(images, positiveDirection, fadeSpeed);

    protected override void OnEnable()
    {
        Clock.Scale = 0;
        GameCenterController.ReportEvent("COMICS", new() { ["Number"] = indexInMetrica });
        InterfaceController.instance.OrNull()?.OnChangeWindows();
    }

    protected override void OnDisable() => Clock.Scale = 1;
}
