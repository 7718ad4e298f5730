/*
 * Checks which local notices are scheduled while the game is paused, how one is moved out of the
 * night, and how a device token reaches the subscription service. The tests run a game and read
 * the static state it leaves in Preferences, PlatformServices and PushNotifyController. A loopback
 * server takes the place of the web service; one subscription test goes through the controller,
 * the other awaits PushSubscription.Send directly.
 */
using Mudpaw.Services;
using Pellmore.SDK.Core;

namespace Mudpaw.Tests.Services;

public sealed class PushTests
{
    private static IReadOnlyList<LocalNotification> Scheduled => PlatformServices.Notifications.Scheduled;

    [Fact]
    public void A_new_save_turns_notifications_back_on_and_an_old_one_without_a_choice_keeps_them_off()
    {
        using var game = Play.NewGame();
        PushNotifyController.SetPushEnabled(false);
        game.Restart();
        Assert.Equal(1, Preferences.GetInt(PushNotifyController.EnabledPreference));

        // With the preferences file deleted the save holds no choice, and its version, one below
        // the first with a daily schedule, leaves pushes off.
        game.AgeTheSave(PushNotifyController.FirstDailyScheduleVersion - 1);
        game.Restart(() => File.Delete(Path.Combine(game.DataFolder, "preferences.json")));
        Assert.False(PushNotifyController.PushesEnabled);
        // The schedule is filled on pause and emptied on resume, so it has to be read in between.
        Engine.SetPaused(true);
        Assert.Empty(Scheduled);
        Engine.SetPaused(false);
    }

    [Theory]
    [InlineData(13.5, 8)]
    [InlineData(23.5, 6)]
    public void The_daily_schedule_has_an_afternoon_notice_and_seven_evening_ones_still_ahead(double hour, int count)
    {
        using var game = Play.NewGame();
        // Counting from tomorrow's date means the clock only moves forward. At 13:30 all eight
        // notices are ahead; at 23:30 that day's afternoon and evening ones are past, which leaves
        // six.
        game.Time.Advance(Clock.Now.Date.AddDays(1).AddHours(hour) - Clock.Now);
        game.Step();
        var now = Clock.Now;

        Engine.SetPaused(true);
        var scheduled = Scheduled.ToList();
        Engine.SetPaused(false);

        Assert.Equal(count, scheduled.Count);
        Assert.All(scheduled, notice => Assert.True(notice.FireDate > now));
        Assert.All(scheduled, notice => Assert.InRange(notice.FireDate.TimeOfDay.TotalHours % 24, 14, 22));
        Assert.Empty(Scheduled);
    }

    /// <summary>
    /// 02:30 moves to nine the same morning, 23:10:05 to nine the next, with its five seconds kept.
    /// 23:00:00 exactly still counts as day and stays.
    /// </summary>
    [Theory]
    [InlineData("02:30:00", "09:00:00", 0)]
    [InlineData("23:10:05", "09:00:05", 1)]
    [InlineData("23:00:00", "23:00:00", 0)]
    [InlineData("12:00:00", "12:00:00", 0)]
    public void A_notice_of_an_old_save_that_falls_at_night_comes_at_nine(string falls, string comes, int nextDay)
    {
        using var game = Play.NewGame();
        var midnight = Clock.Now.Date.AddDays(1);
        // The cast drops the fraction of a second, hence the second allowed on either side below.
        var delay = (long)(midnight + TimeSpan.Parse(falls) - Clock.Now).TotalSeconds;

        PushNotifyController.SendOutOfNight(new PushNotifyController.PushEntry("Woof", delay), Clock.Now);

        var expected = midnight.AddDays(nextDay) + TimeSpan.Parse(comes);
        Assert.InRange(Scheduled.Single().FireDate, expected.AddSeconds(-1), expected.AddSeconds(1));
    }

    [Fact]
    public void The_device_is_subscribed_once_and_only_a_request_that_succeeded_is_remembered()
    {
        var status = 500;
        using var server = new LoopbackServer((_, response) => LoopbackServer.Answers(status, [])(null!, response));
        using var game = Play.NewGame();
        var api = PellmoreSettings.WebApiSettings;
        (api.BaseAddress, api.ApiKey) = (server.Address, "test-key");
        try
        {
            PushNotifyController.instance!.OnRemoteRegistered("fake-token", "");
            game.StepUntil(() => server.Requests.Count == 1);
            game.StepSeconds(1);
            Assert.Equal(("/v1.1/push?action=subscribe", "token=fake-token&platform=ios&api_key=test-key"), server.Requests[0]);
            Assert.False(Preferences.Has(PushNotifyController.RemotePreference));

            status = 200;
            // A second registration in the same run sends nothing, although the first one failed:
            // the request count stays at one.
            PushNotifyController.instance.OnRemoteRegistered("fake-token", "");
            game.StepSeconds(1);
            Assert.Single(server.Requests);
        }
        finally
        {
            (api.BaseAddress, api.ApiKey) = ("", "");
        }
    }

    [Theory]
    [InlineData("slow")]
    [InlineData("refused")]
    [InlineData("huge")]
    [InlineData("error")]
    public async Task A_subscription_that_fails_in_any_way_says_so_and_is_not_counted(string fault)
    {
        using var server = new LoopbackServer(async (_, response) =>
        {
            // The slow answer takes three seconds against a Patience of one, and the huge body is
            // one byte over the limit. A "refused" request goes to another port and never gets
            // here.
            if (fault == "slow")
                await Task.Delay(3000);
            else if (fault == "huge")
                await response.OutputStream.WriteAsync(new byte[WebRequests.LargestBody + 1]);
            else
                response.StatusCode = 503;
        });
        using var game = Play.NewGame();
        WebRequests.Patience = TimeSpan.FromSeconds(1);
        var api = new WebApiSettings { BaseAddress = fault == "refused" ? "http://127.0.0.1:9" : server.Address, ApiKey = "key" };

        var done = PushSubscription.Send(api, "fake-token");
        // Bounds the wait, so a subscription that hangs fails the test instead of blocking it.
        Assert.Same(done, await Task.WhenAny(done, Task.Delay(TimeSpan.FromSeconds(10))));
        Assert.False(await done);
        Assert.Contains(game.Log, entry => entry.Text.StartsWith("The push subscription failed: "));
        Assert.DoesNotContain(game.Log, entry => entry.Text.Contains("key"));
    }
}
