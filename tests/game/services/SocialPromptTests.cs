/*
 * Checks the queue of social prompts, a string with one digit for each step, and the windows that
 * act on it. The tests restart a game to see what a start does to the queue, then answer the push
 * and rating windows by clicks and read the queue and its waiting time from the live controller.
 * The last test covers a failed sign-in from the pause menu.
 */
using Mudpaw.Services;
using Mudpaw.UI;

namespace Mudpaw.Tests.Services;

public sealed class SocialPromptTests
{
    private static SocialWindowsController Social => SocialWindowsController.instance!;

    [Fact]
    public void The_queue_drops_its_first_step_at_every_start_and_counts_the_starts()
    {
        using var game = Play.NewGame();
        Assert.Equal((0, "23"), (Preferences.GetInt(SocialWindowsController.RunsPreference), Social.queue));

        // The queue reads "23" after this start too, so the drop does not add up from run to run.
        game.Restart();
        Assert.Equal((1, "23"), (Preferences.GetInt(SocialWindowsController.RunsPreference), Social.queue));
        Assert.Equal(-1, Social.WaitSecondsBeforeNextAction());
    }

    [Fact]
    public void A_queue_changed_by_a_new_version_drops_its_blank_at_the_next_start_and_keeps_it_stored()
    {
        using var game = Play.NewGame();
        game.Restart(() =>
        {
            // The file is edited inside Restart so that the next start reads the changed queue.
            var file = Path.Combine(game.DataFolder, "preferences.json");
            var stored = System.Text.Json.Nodes.JsonNode.Parse(File.ReadAllText(file))!;
            stored[SocialWindowsController.QueuePreference] = " 2";
            File.WriteAllText(file, stored.ToJsonString());
        });
        Assert.Equal("2", Social.queue);
        Assert.Equal(" 2", Preferences.GetString(SocialWindowsController.QueuePreference));
    }

    [Fact]
    public void A_yes_to_notifications_moves_the_step_back_and_a_good_rating_takes_it_away_for_the_day()
    {
        using var game = Play.NewGame();
        game.Restart();
        var reports = new List<string>();
        PushNotifyController.SetPushEnabled(false);
        UniversalSocialWindow.Instance.ShowAsPushWindow();
        game.StepSeconds(1);
        game.Click("Push/Buttons/Yes");
        game.StepSeconds(1);
        Assert.True(PushNotifyController.PushesEnabled);
        // The push step, 2, goes from the front to the back: "23" becomes "32".
        Assert.Equal("32", Social.queue);
        // The wait starts at 43,200 seconds; the 60 below that allow for the time stepped since
        // the click.
        Assert.InRange(Social.WaitSecondsBeforeNextAction(), 12 * 3600 - 60, 12 * 3600);

        UniversalSocialWindow.Instance.ShowAsRateWindow();
        game.StepSeconds(1);
        game.Click("Rate/Buttons/Yes");
        game.StepSeconds(1);
        // Rating removes step 3 altogether, so "32" becomes "2", and the cancel below must not
        // bring it back or move anything.
        Assert.Equal("2", Social.queue);
        Social.WindowCancel();
        Assert.Equal("2", Social.queue);
    }

    [Fact]
    public void Signing_in_from_the_pause_menu_fails_and_uncovers_the_menu()
    {
        using var game = Play.NewGame();
        game.Click("PauseButton");
        game.StepSeconds(1);
        game.Click("GameServices");
        game.StepSeconds(1);
        Assert.True(PausePanel.IsShown);
        Assert.Null(Play.Locate("SignInWait/Busy"));
        Assert.Null(Play.Locate("SignOut"));
    }
}
