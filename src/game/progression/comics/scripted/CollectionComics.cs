/*
 * Plays comic 2: StartComics shows the screen and runs Pages, which fades and speaks three
 * pictures in turn and ends by calling FinishComics. That closes the screen and either resumes the
 * game or hands over to comic 4. The seen key that Pages writes is the one that IsEnable reads.
 */
namespace Mudpaw.Progression;

/// <summary>The story of the first full shelf, in three pictures; it leads on to the comic of all shelves.</summary>
public sealed class CollectionComics(ComicsSettings settings, ScriptedComicsParts parts)
    : ScriptedComics(settings, parts)
{
    private static string SeenKey => ComicsController.SeenKey(2);

    public override bool IsEnable() => Preferences.Has(SeenKey);

    public override void StartComics()
    {
        Object.Active = true;
        SoundsController.instance.EnableComicsSnapshot(true);
        Run(Pages());
        InterfaceController.instance.OrNull()?.OnChangeWindows();
    }

    public override void FinishComics()
    {
        var leadsOn = CollectionController.Existing?.HaveAllCollectionsCompleted() == true
            && !Preferences.Has(ComicsController.SeenKey(4));
        if (leadsOn)
        {
            // The clock and the comics sound are left as they are, since another comic follows at
            // once; ShowComics counts from 0, so 3 asks for comic 4.
            Close(resumeGame: false);
            ComicsController.instance?.ShowComics(3);
            return;
        }

        SoundsController.instance.EnableComicsSnapshot(false);
        Close(resumeGame: true);
    }

    private IEnumerator<Wait> Pages()
    {
        // Marked before the first picture, so a comic broken off midway still counts as seen.
        if (!Preferences.Has(SeenKey))
            MarkSeen(SeenKey);

        ShowBackgroundAtOnce(black: false);
        PlayArrow(ShowArrow);
        yield return Wait.For(FadeIn(Background()));

        SoundsController.instance.EnableComicsSnapshot(true);
        yield return Wait.For(FadeIn(Picture(0)));
        yield return Wait.For(Say("Comics.2.1"));
        HideSubtitle();
        yield return Wait.For(FadeOut(Picture(0)));

        yield return Wait.For(FadeIn(Picture(1)));
        yield return Wait.For(Say("Comics.2.2"));
        yield return Wait.For(FadeOut(Picture(1)));

        yield return Wait.For(FadeIn(Picture(2)));
        yield return Wait.For(Say("Comics.2.3"));
        PlayArrow(HideArrow);
        yield return Wait.For(FadeOut(Picture(2), Background()));
        FinishComics();
    }
}
