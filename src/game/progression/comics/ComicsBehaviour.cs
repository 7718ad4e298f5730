/*
 * Plays one comic at a time as a routine. InitAndShow wakes the screen and runs ShowingComics,
 * which for each entry asks for the picture and voice, waits for both, and lets ShowFrame fade the
 * picture in and play the voice out. Images move between diactiveImages, the free ones, and
 * showdFrames, those on the page. Both the natural end and ForceDisable pass through
 * OnFinishComics, which marks the comic as seen and may start another.
 */
namespace Mudpaw.Progression;

/// <summary>
/// The comics screen: over black, the pictures of a comic fade in one after another, each with its subtitle, and each
/// stays until its voice has been read out. The game stands still meanwhile; the back key ends the comic.
/// </summary>
public sealed partial class ComicsBehaviour : Singleton<ComicsBehaviour>, IWindow
{
    private static readonly Color Black = new(0, 0, 0, 1);
    private static readonly Color ClearBlack = new(0, 0, 0, 0);

    private readonly List<Image> showdFrames = [];
    private readonly List<Image> diactiveImages = [];
    private ComicsEntry[] entries = [];
    private Sprite? nextSprite;
    private SoundClip? nextAudio;
    /// <summary>
    /// PrepareNextEntry clears these two flags and the load callbacks set them, so the last entry's
    /// picture or voice cannot pass for the next one's.
    /// </summary>
    private bool nextSpriteReady;
    private bool nextAudioReady;

    /// <summary>Set by the portal when it asks for a comic; the screen clears it as it goes.</summary>
    public static bool checkPortal { get; set; }

    /// <summary>Fade progress a real second.</summary>
    public float fadeSpeed { get; init; } = 1.5f;

    public Color minAlpha { get; } = new(1, 1, 1, 0);

    public Color maxAlpha { get; } = new(1, 1, 1, 1);

    public AbstractComics? currentComics { get; private set; }

    public int currentEntry { get; private set; }

    public Image? currentImage { get; private set; }

    public bool isPlaying { get; private set; }

    private bool nextFrameReady => nextSpriteReady && nextAudioReady;

    private static ComicsController Controller => ComicsController.instance!;

    /// <summary>
    /// A call made while a comic plays is ignored. The object is made active before the routine
    /// runs, so OnEnable has already returned leftover pictures to the pool.
    /// </summary>
    public void InitAndShow(AbstractComics comics)
    {
        if (isPlaying)
            return;

        currentComics = comics;
        entries = [.. comics.entries];
        Object.Active = true;
        SoundsController.instance.EnableComicsSnapshot(true);
        Run(ShowingComics());
    }

    /// <summary>Ends the comic at once; it counts as seen.</summary>
    public void ForceDisable()
    {
        if (!isPlaying)
            return;

        // The routine stops first, so that it cannot go on and finish the comic a second time.
        StopRoutines();
        isPlaying = false;
        subText.Object.Active = false;
        Object.Active = false;
        OnFinishComics();
        ClearActiveImages();
    }

    /// <summary>
    /// Does nothing, since the screen needs a comic to show and gets it through InitAndShow.
    /// </summary>
    void IWindow.Show()
    {
    }

    public void Hide() => ForceDisable();

    public IEnumerator<Wait> FadeEnumerator(IReadOnlyList<ComicsImageEntry> images, bool positiveDirection) =>
        ComicsFade.FadeEnumerator(images, positiveDirection, fadeSpeed);

    private IEnumerator<Wait> ShowingComics()
    {
        isPlaying = true;
        yield return Wait.For(FadeEnumerator([new(bgImage, ClearBlack, Black) { needChangeScale = false }], true));

        currentEntry = 0;
        // Loading the first entry starts before the wait for the loading screen, so the two
        // overlap. It reads entries[0], so a comic needs at least one entry.
        PrepareNextEntry();
        yield return Wait.Until(() => !LoadingPhase.Current.Loading && !LoadingPhase.Current.Showing);

        for (var i = 0; i < entries.Length; i++)
        {
            currentEntry = i;
            if (i > 0)
                PrepareNextEntry();

            // With addToPrevious false, true, false, the first two pictures share a page, which
            // fades out before the third. The third is already loading meanwhile.
            if (i > 0 && !entries[i].addToPrevious)
            {
                yield return Wait.For(HideShowedFrame(false));
                ClearActiveImages();
            }

            yield return Wait.Until(() => nextFrameReady);
            yield return Wait.For(ShowFrame());
            subText.Object.Active = false;
        }

        // After the loop currentEntry is the last index, for example 2 of 3 entries, so the test
        // holds and the black background fades out with the pictures.
        yield return Wait.For(HideShowedFrame(entries.Length == currentEntry + 1));
        // Cleared before OnFinishComics, because InitAndShow would otherwise refuse the comic that
        // may follow.
        isPlaying = false;
        OnFinishComics();
    }

    /// <summary>
    /// The flags are cleared before the loads are queued, so that a callback that comes at once is
    /// not wiped out.
    /// </summary>
    private void PrepareNextEntry()
    {
        var (comics, entry) = (currentComics!, entries[currentEntry]);
        (nextSpriteReady, nextAudioReady) = (false, false);
        var picture = ComicsFiles.Split(ComicsFiles.PictureOf(comics, entry));
        var voice = ComicsFiles.Split(ComicsFiles.VoiceOf(comics, entry));
        AssetLoadingManager.EnqueueOpertion<Sprite>(picture.Bundle, picture.Name, OnPictureLoaded);
        AssetLoadingManager.EnqueueOpertion<SoundClip>(voice.Bundle, voice.Name, OnVoiceLoaded);
    }

    private void OnPictureLoaded(Sprite picture) => (nextSprite, nextSpriteReady) = (picture, true);

    private void OnVoiceLoaded(SoundClip voice) => (nextAudio, nextAudioReady) = (voice, true);

    /// <summary>
    /// The voice sets how long a picture stays: it starts once the fade is done, and the method
    /// ends when the source falls silent.
    /// </summary>
    private IEnumerator<Wait> ShowFrame()
    {
        var entry = entries[currentEntry];
        var image = InitEntry(entry);
        // The last picture stays at its size, as the comic ends on it.
        var isLast = currentEntry == entries.Length - 1;
        ComicsImageEntry fading = new(image, minAlpha, maxAlpha) { needChangeScale = !isLast };
        yield return Wait.For(FadeEnumerator([fading], true));

        subText.Object.Active = true;
        Controller.comicsSource.Play();
        yield return Wait.Until(() => !Controller.comicsSource.IsPlaying);
    }

    private Image InitEntry(ComicsEntry entry)
    {
        var image = currentImage = GetImage();
        var element = image.Element;
        (element.AnchorMin, element.AnchorMax) = (entry.spriteAnchorMin, entry.spriteAnchorMax);
        element.Offset = entry.spritePosition;
        image.Sprite = nextSprite;
        var natural = image.NaturalSize;
        // The larger ratio fills the box both ways. A 400 by 400 picture in an 800 by 600 box has
        // ratios 2 and 1.5, so it becomes 800 by 800 and runs over in height.
        var cover = MathF.Max(entry.spriteSize.X / natural.X, entry.spriteSize.Y / natural.Y);
        element.Size = natural * cover;
        nextSprite = null;
        showdFrames.Add(image);

        subTextLabel.Showing(entry.subtitles);
        var source = Controller.comicsSource;
        source.Clip = nextAudio;
        // Muted, not skipped: the voice still plays, so its length still times the picture.
        source.Volume = IsSilentLanguage ? 0 : 1;
        return image;
    }

    /// <summary>In these the voices would not match the words.</summary>
    private static bool IsSilentLanguage => Texts.Culture.TwoLetterISOLanguageName is "ja" or "ko";

    private IEnumerator<Wait> HideShowedFrame(bool isFinishHide)
    {
        // The same clear and opaque ends as when fading in, run backwards by the false direction
        // below.
        var fading = showdFrames.Select(frame => new ComicsImageEntry(frame, minAlpha, maxAlpha)).ToList();
        if (isFinishHide)
            fading.Add(new(bgImage, ClearBlack, Black) { offset = 0.3f, needChangeScale = false });

        return FadeEnumerator(fading, false);
    }

    /// <summary>
    /// Needs a free image. The pool holds PoolSize, so a page, meaning an entry and those that join
    /// it, can have at most six pictures.
    /// </summary>
    private Image GetImage()
    {
        var image = diactiveImages[0];
        diactiveImages.RemoveAt(0);
        image.Object.Active = true;
        return image;
    }

    /// <summary>
    /// Emptying showdFrames after the return keeps an image from entering the pool twice.
    /// </summary>
    private void ClearActiveImages()
    {
        foreach (var frame in showdFrames)
            frame.Object.Active = false;

        diactiveImages.AddRange(showdFrames);
        showdFrames.Clear();
    }

    private void OnFinishComics()
    {
        SoundsController.instance.EnableComicsSnapshot(false);
        Controller.comicsSource.Stop();
        var number = currentComics!.indexInResourcesFolder;
        Preferences.Set(ComicsController.SeenKey(number), 1);
        Preferences.Flush();

        if (checkPortal)
            PortalController.Existing?.EnablePortalEffect();

        var allShelvesDone = CollectionController.Existing?.HaveAllCollectionsCompleted() == true;
        var windowIsOpen = CollectionsWindow.Existing is { Object.IsActiveInScene: true };
        // Comic 4 follows comic 2 at once if all shelves are full, it is unseen and the
        // collections window is open. The number 2 was saved above, and 3 asks for comic 4.
        if (number == 2 && allShelvesDone && !Preferences.Has(ComicsController.SeenKey(4)) && windowIsOpen)
        {
            // Made inactive first, so that InitAndShow wakes the screen anew and OnEnable runs
            // again for the next comic.
            Object.Active = false;
            Controller.ShowComics(3);
            return;
        }

        Object.Active = false;
        if (number is PortalController.FirstPartComics or PortalController.WholePortalComics)
            PortalController.Existing?.SetPartsForce();
    }
}
