/*
 * Starts itself from OnStart, marks its key as seen, then steps through the entries and sets each
 * one's subtitle between fades. FinishComics closes the screen, restores the clock and the sound,
 * has ComicsController destroy the comic, and signals the portal as the two flags ask. The key is
 * written before the first frame, so a comic broken off still counts as seen.
 */
namespace Mudpaw.Progression;

/// <summary>
/// A comic remembered under a key of its own, whose frames only set the subtitle; at its end it may let the portal
/// carry on and light it.
/// </summary>
public sealed class UniversalComics(ComicsSettings settings, ScriptedComicsParts parts, string key)
    : ScriptedComics(settings, parts)
{
    private readonly List<ComicsImageEntry> onScreen = [];

    public string saveCode => key;

    public bool SetPortalPart { get; init; }

    public bool ItsPOrtalComics { get; set; }

    public override bool IsEnable() => Preferences.Has(saveCode);

    public override void StartComics()
    {
        Object.Active = true;
        InterfaceController.instance.OrNull()?.OnChangeWindows();
        Run(Pages());
    }

    public override void FinishComics()
    {
        EngineLog.RoutineError($"FinishComics {Object.Name} {ItsPOrtalComics} {SetPortalPart}");

        if (ItsPOrtalComics)
            PortalController.Existing?.EnablePortalEffect();

        // Cleared so that a second finish does not light the portal again.
        ItsPOrtalComics = false;
        Close(resumeGame: true);
        ComicsController.instance?.DestroyCurrentComics();
        SoundsController.instance.EnableComicsSnapshot(false);

        if (SetPortalPart)
            PortalController.Existing?.SetPartsForce();
    }

    protected override void OnStart() => StartComics();

    private IEnumerator<Wait> Pages()
    {
        if (!Preferences.Has(saveCode))
            MarkSeen(saveCode);

        ShowBackgroundAtOnce(black: false);
        PlayArrow(ShowArrow);
        yield return Wait.For(FadeIn(Background()));

        SoundsController.instance.EnableComicsSnapshot(true);
        onScreen.Clear();
        for (var i = 0; i < entries.Count; i++)
        {
            yield return Wait.For(FadeEnumerator(onScreen, true));
            SetSubs(entries[i].subtitles);
            // Skipped when the next entry adds to this one, and after the last entry, which the
            // closing fade below deals with.
            if (i + 1 < entries.Count && !entries[i + 1].addToPrevious)
                yield return Wait.For(FadeEnumerator(onScreen, false));
        }

        PlayArrow(HideArrow);
        // Copies with no offset start to fade at once, and the background follows 0.3 seconds
        // later.
        ComicsImageEntry[] fading = [.. onScreen.Select(image => image with { offset = 0 }), Background(0.3f)];
        yield return Wait.For(FadeOut(fading));
        FinishComics();
    }
}
