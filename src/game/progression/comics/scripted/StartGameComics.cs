/*
 * Plays comic 1 through Pages, whose last step calls FinishComics. If a collection is complete and
 * comic 2 is unseen, the end goes straight into comic 2 with the comics sound and the clock left
 * alone; otherwise both return to normal. The seen key is written at the finish, so a run that
 * stops short of it leaves the comic unmarked.
 */
namespace Mudpaw.Progression;

/// <summary>The story of the start, in six pictures; it leads on to the shelf comic when a prize is waiting.</summary>
public sealed class StartGameComics(ComicsSettings settings, ScriptedComicsParts parts)
    : ScriptedComics(settings, parts)
{
    public override bool IsEnable() => true;

    public override void StartComics()
    {
        Object.Active = true;
        SoundsController.instance.EnableComicsSnapshot(true);
        Run(Pages());
    }

    public override void FinishComics()
    {
        var leadsOn = CollectionController.Existing?.HaveCollectionsCompleted() == true
            && !Preferences.Has(ComicsController.SeenKey(2));
        if (!leadsOn)
            SoundsController.instance.EnableComicsSnapshot(false);

        Close(resumeGame: !leadsOn);
        MarkSeen(ComicsController.SeenKey(1));
        if (leadsOn)
            ComicsController.instance?.ShowComics(1);
    }

    private IEnumerator<Wait> Pages()
    {
        if (LoadingPhase.Current.Loading)
        {
            // Black at once takes the place of the fade while loading lasts, and the arrow waits
            // for loading to end.
            ShowBackgroundAtOnce(black: true);
            yield return Wait.Until(() => !LoadingPhase.Current.Loading);
            PlayArrow(ShowArrow);
        }
        else
        {
            ShowBackgroundAtOnce(black: false);
            yield return Wait.For(FadeIn(Background()));
        }

        yield return Wait.For(FadeIn(Picture(0)));
        yield return Wait.For(Say("Comics.1.1"));
        HideSubtitle();
        yield return Wait.For(FadeOut(Picture(0)));

        // Pictures 1 to 3 gather on the screen and leave together below; picture 1 goes with
        // Comics.1.2.
        foreach (var k in new[] { 1, 2, 3 })
        {
            yield return Wait.For(FadeIn(Picture(k)));
            yield return Wait.For(Say($"Comics.1.{k + 1}"));
        }

        HideSubtitle();
        yield return Wait.For(FadeOut(Picture(1), Picture(2), Picture(3)));
        foreach (var k in new[] { 4, 5 })
        {
            yield return Wait.For(FadeIn(Picture(k)));
            yield return Wait.For(Say($"Comics.1.{k + 1}"));
        }

        PlayArrow(HideArrow);
        // The background starts 0.3 seconds after the pictures, and the fade lasts until it too is
        // done.
        yield return Wait.For(FadeOut(Picture(4), Picture(5), Background(0.3f)));
        FinishComics();
    }
}
