/*
 * Photographs the comics gallery at both ends, then plays the comics by number and takes one
 * picture for each entry. ShootComic follows the state of the playing screen instead of fixed
 * times, and its last wait lets one comic end before Walk starts the next.
 */
using Mudpaw.Progression;

namespace Mudpaw.Dev;

/// <summary>
/// The gallery of the comics, with some seen and some not, scrolled to both ends; then every picture of every comic
/// with its subtitle, the longest lines the game shows.
/// </summary>
internal sealed class ComicsTour : IGalleryTour
{
    private const int Comics = 5;
    private const float GalleryColumn = 40;
    private const float FadeSeconds = 0.8f;

    public void Walk(Play game, Action<string> shoot)
    {
        game.UntilPlayable();
        Preferences.Set(ComicsController.SeenKey(3), 1);
        game.WalkTo(GalleryColumn).Click("WorldButton/Action");
        // Keeps the place of the first comic before scrolling, as the drag below pulls the third
        // one to it.
        var first = game.Reach("Comic1/Play");
        game.StepSeconds(0.5f);
        shoot("comics-gallery");

        game.Press(game.Reach("Comic3/Play"));
        game.DragTo(first);
        game.Release();
        game.StepSeconds(1);
        shoot("comics-gallery-end");

        game.Key(Key.Escape);
        game.StepSeconds(1);
        for (var number = 1; number <= Comics; number++)
            ShootComic(game, number, shoot);
    }

    private static void ShootComic(Play game, int number, Action<string> shoot)
    {
        // Comics and pictures count from one in the file names but from zero in the game, so comic
        // 1 is index 0 and its entry 0 becomes comic-1-1.
        ComicsController.instance!.ShowComics(number - 1);
        var screen = ComicsBehaviour.Instance;
        var pictures = screen.currentComics!.entries.Count();
        for (var picture = 0; picture < pictures; picture++)
        {
            // The entry number alone is not enough, as the picture must also have its subtitle on
            // screen.
            game.StepUntil(() => screen.currentEntry == picture && ShowsSubtitle(), 60, $"comic {number} shows {picture}");
            game.StepSeconds(FadeSeconds);
            shoot($"comic-{number}-{picture + 1}");
        }

        game.StepUntil(() => !ComicsController.IsComicsActive(), 60, $"comic {number} ends");
    }

    private static bool ShowsSubtitle() =>
        Play.Labels().Any(label => label.Enabled && label.Element.Path.EndsWith("Subtitle/Text"));
}
