/*
 * Checks how the game behaves where videos, sign-in and the network give it nothing, and how
 * analytics events reach the log. Most of the evidence is text in game.Log, compared before and
 * after a stretch of stepped game time. Two tests also restart the game, to see that nothing is
 * asked or tried again on the next start.
 */
using Mudpaw.Economy;
using Mudpaw.Progression;
using Pellmore.SDK.Core;
using Mudpaw.Services;
using Mudpaw.UI;
using static Mudpaw.Services.InGameAdController;

namespace Mudpaw.Tests.Services;

/// <summary>The services that the desktop lacks refuse as an absent service does, and never pretend to succeed.</summary>
public sealed class StandInTests
{
    private const string FailedLoad = "HandleRewardBasedVideoFailedToLoad event received with message: ";

    [Fact]
    public void No_video_is_ever_offered_and_asking_for_one_says_so_and_calls_nothing_back()
    {
        using var game = Play.NewGame();
        foreach (var source in Enum.GetValues<AD_SOURCES>())
        {
            Assert.False(CanShowAD(source));
            Assert.False(IsColdownActive(source));
            Assert.Equal(0, GetLeftTime(source));
        }

        // The callback sets the flag whatever result it is given, so even a report of failure
        // would be caught.
        var answered = false;
        ShowAd(_ => answered = true, AD_SOURCES.ROLL);
        game.StepSeconds(3);
        Assert.True(Play.Shows("No video is available right now."));
        Assert.False(answered);
        Assert.False(IsADShowing());
    }

    [Fact]
    public void A_game_with_the_default_settings_asks_nothing_of_the_network()
    {
        var asked = new List<Uri>();
        // Launch is used so that the listener is in place before the game becomes playable and
        // requests made during loading are seen.
        using var game = Play.Launch();
        WebRequests.Sending += asked.Add;
        game.UntilPlayable();
        game.StepUntil(() => !ComicsController.IsComicsActive(), 120);
        game.WalkTo(12).StepSeconds(30);
        Engine.SetPaused(true);
        Engine.SetPaused(false);
        game.Restart().StepSeconds(5);
        // Listens again after the restart. Should the first listener still be attached, a request
        // would only be listed twice, and the list must be empty anyway.
        WebRequests.Sending += asked.Add;
        game.StepSeconds(960);
        Assert.Empty(asked);
    }

    [Fact]
    public void A_failed_load_is_asked_again_every_half_minute_of_game_time_but_not_while_the_game_is_paused()
    {
        using var game = Play.NewGame();
        int Failures() => game.Log.Count(entry => entry.Text.Contains(FailedLoad, StringComparison.Ordinal));
        game.StepSeconds(1);
        var first = Failures();
        Assert.True(first >= 1);

        // Retries come 30 seconds apart, so 61 seconds hold two of them and end well before a
        // third.
        game.StepSeconds(61);
        Assert.Equal(first + 2, Failures());

        // Ninety seconds would hold three retries if the pause did not stop the count.
        game.Click("PauseButton");
        game.StepSeconds(90);
        Assert.True(PausePanel.IsShown);
        Assert.Equal(first + 2, Failures());
    }

    [Fact]
    public void The_player_is_never_signed_in_and_after_one_failure_no_sign_in_is_tried_again()
    {
        using var game = Play.NewGame();
        game.StepSeconds(2);
        Assert.Single(game.Log, entry => entry.Text == "Authentication failed");
        Assert.Equal(1, Preferences.GetInt(GameCenterController.NoAccountPreference));
        Assert.False(GameCenterController.socialInited);

        game.Restart().StepSeconds(3);
        // This relies on the log starting afresh with the restart, since the first run's entry
        // would match as well.
        Assert.DoesNotContain(game.Log, entry => entry.Text == "Authentication failed");
    }

    [Fact]
    public void Analytics_events_go_to_the_log_one_a_frame_in_the_order_sent()
    {
        using var game = Play.NewGame();
        var logging = PellmoreSettings.LogSettings.GetEnvironmentConfig();
        // The log settings are shared, so the level is kept here and put back in the finally block
        // even when an assertion fails.
        var level = logging.DefaultLevel;
        logging.DefaultLevel = LogLevel.All;
        try
        {
            SendTwoEvents(game);
        }
        finally
        {
            logging.DefaultLevel = level;
        }
    }

    private static void SendTwoEvents(Play game)
    {
        // Entries are searched only from this point on. Both events are sent before any step, so
        // the second one still missing after the first step shows that a frame handles just one.
        var before = game.Log.Count;
        Pellmore.Analytics.MudpawEvents.LogInEvent.Send("Desktop");
        Pellmore.Analytics.MudpawEvents.VersionsEvent.Send(2290, 2256);
        game.Step();
        Assert.Contains(game.Log.Skip(before), entry => entry.Text.EndsWith("Handle event: LOG_IN\nParams:\n  [Platform:Desktop]"));
        Assert.DoesNotContain(game.Log.Skip(before), entry => entry.Text.Contains("VERSIONS"));

        game.Step();
        Assert.Contains(
            game.Log.Skip(before),
            entry => entry.Text == "V [Default]: Handle event: VERSIONS\nParams:\n  [AppVersion:2290]\n  [DBVersion:2256]");
    }
}
