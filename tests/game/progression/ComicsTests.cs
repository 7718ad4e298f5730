/*
 * Checks when a comic is shown, how long it lasts, how it ends and when it counts as seen. Tests
 * that need a comic to run first point the file hooks at a picture and a voice known to exist,
 * then trigger the comic by loading, by a direct call or through a window. While a comic is active
 * the game clock is at scale 0, yet stepping the game still moves the comic on. Seen comics are
 * kept in preferences under one-based numbers.
 */
using Mudpaw.Progression;
using Mudpaw.UI;

namespace Mudpaw.Tests.Progression;

public sealed class ComicsTests
{
    private const string Picture = "common/kit/panel";
    private const string Voice = "audio/people/Grandma1";

    /// <summary>Points every comic at a picture and a voice that exist.</summary>
    private static void UseFixtureFiles(string? missingPicture = null)
    {
        // Only picture 2 can be made missing, so a comic under test has both found and missing
        // files.
        ComicsFiles.PictureId = (_, picture) => picture == 2 && missingPicture is not null ? missingPicture : Picture;
        ComicsFiles.VoiceId = (_, _) => Voice;
    }

    [Fact]
    public void The_first_comic_holds_the_game_still_through_the_first_load_and_each_frame_lasts_its_voice()
    {
        // Launch stops short of play, which leaves time to set the hooks before the first load
        // asks for the comic.
        using var game = Play.Launch();
        UseFixtureFiles();
        game.UntilPlayable();
        Assert.True(ComicsController.IsComicsActive());

        var seconds = 0f;
        while (ComicsController.IsComicsActive())
        {
            Assert.Equal(0, Clock.Scale);
            game.Step();
            // Time is summed from frames, because the game clock stands still during the comic.
            seconds += Play.FrameSeconds;
        }

        var frames = SettingsFileFrames(1);
        // The lower bound is the number of frames times the voice length, so cutting any voice
        // short fails. The 60 seconds catch a comic that hangs.
        Assert.InRange(seconds, frames * SoundClip.Get(Voice).Length, 60);
        Assert.True(Preferences.Has(ComicsController.SeenKey(1)));
        Assert.Equal(1, Clock.Scale);

        game.Restart();
        Assert.False(ComicsController.IsComicsActive());
    }

    [Fact]
    public void A_comic_that_lacks_a_file_is_not_shown_and_the_files_it_lacks_are_named()
    {
        using var game = Play.NewGame();
        Assert.False(ComicsController.IsComicsActive());
        // Picture names keep the underscore and voice names drop it: frame 1 of comic 1 needs 1_1
        // and Phrase_11.
        Assert.Contains(game.Log, entry => entry.Text.Contains("comics/1_1, comics/Phrase_11"));
        Assert.Contains(game.Log, entry => entry.Text.Contains("comics/Phrase_16"));

        UseFixtureFiles(missingPicture: "comics/none");
        // ShowComics takes a zero-based index, while the seen key and the log use one-based
        // numbers, so index 1 is comic 2.
        ComicsController.instance!.ShowComics(1);
        Assert.False(ComicsController.IsComicsActive());
        Assert.False(Preferences.Has(ComicsController.SeenKey(2)));
        var named = Assert.Single(game.Log, entry => entry.Text.Contains("Comic 2"));
        // The log entry must list the missing file alone, not the picture that was found.
        Assert.DoesNotContain(Picture, named.Text);
        Assert.Contains("comics/none", named.Text);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_back_key_or_leaving_the_game_ends_a_comic_which_then_counts_as_seen(bool minimise)
    {
        using var game = Play.NewGame();
        UseFixtureFiles();
        ComicsController.instance!.ShowComics(1);
        // Three seconds in, the comic is well under way, so what follows is an interruption and
        // not a comic that failed to start.
        game.StepSeconds(3);
        Assert.True(ComicsController.IsComicsActive());
        Assert.Equal(0, Clock.Scale);

        if (minimise)
            game.Minimise();
        else
            game.Key(Key.Escape);

        Assert.False(ComicsController.IsComicsActive());
        Assert.True(Preferences.Has(ComicsController.SeenKey(2)));
        Assert.False(ComicsBehaviour.Instance.Object.Active);

        // Back from the background, the game waits in its pause menu.
        Assert.Equal(minimise ? (true, 0f) : (false, 1f), (PausePanel.IsShown, Clock.Scale));
    }

    [Fact]
    public void The_collections_window_asks_for_the_shelf_comic_and_it_runs_on_into_the_comic_of_all_shelves()
    {
        using var game = Play.NewGame();
        UseFixtureFiles();
        CollectionController.Instance.DebugCollectionGet();
        game.WalkTo(6.5f).Click("WorldButton/Action");
        Assert.True(ComicsController.IsComicsActive());
        Assert.Equal(2, ComicsBehaviour.Instance.currentComics!.indexInResourcesFolder);

        var screen = ComicsBehaviour.Instance;
        // The screen goes from comic 2 to comic 4 without returning to play, so the comic number
        // is watched here, not the active flag.
        game.StepUntil(() => screen.currentComics!.indexInResourcesFolder == 4, 60, "comic 4 follows");
        Assert.True(ComicsController.IsComicsActive());
        Assert.True(CollectionsWindow.Instance.Object.IsActiveInScene);
        game.StepUntil(() => !ComicsController.IsComicsActive(), 60, "comic 4 ends");
        Assert.True(Preferences.Has(ComicsController.SeenKey(2)) && Preferences.Has(ComicsController.SeenKey(4)));

        game.Key(Key.Escape);
        game.StepSeconds(2);
        // Opening the window again asks for the same comics, and both are now marked as seen, so
        // none may start.
        game.Click("WorldButton/Action");
        Assert.False(ComicsController.IsComicsActive());
    }

    [Fact]
    public void The_gallery_plays_again_only_the_comics_seen()
    {
        using var game = Play.NewGame();
        UseFixtureFiles();
        // Marks comic 3 as seen without playing it, so its card, at index 2, is the one enabled.
        Preferences.Set(ComicsController.SeenKey(3), 1);
        game.WalkTo(40).Click("WorldButton/Action");
        var play = game.Reach("Comic3/Play");
        var cards = LevelChangeWindow.Instance.Elements;
        Assert.Equal([false, false, true, false, false], cards.Select(card => card.enabled));

        game.Click(play);
        Assert.True(ComicsController.IsComicsActive());
        Assert.Equal(3, ComicsBehaviour.Instance.currentComics!.indexInResourcesFolder);
    }

    /// <summary>
    /// Reads the frame count from the comic's own settings, so the expected length follows the data
    /// when frames are added.
    /// </summary>
    private static int SettingsFileFrames(int number) =>
        Assets.Data<ComicsSettings>($"common/{ComicsSettings.PathOf(number)}").entries.Length;
}
