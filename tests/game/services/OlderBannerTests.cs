/*
 * Tests ADController, the older banner, against a LoopbackServer: what it shows for good and bad
 * answers, and what it logs when none comes. Each test builds a small scene with a dialog and a
 * title and adds it to the main canvas. It then steps the game in real time until the request has
 * been dealt with.
 */
using System.Text;
using Mudpaw.Services;
using Pellmore.SDK.Core;
using Mudpaw.App;
using Mudpaw.UI;

namespace Mudpaw.Tests.Services;

public sealed class OlderBannerTests
{
    /// <summary>
    /// The server sends HTTP 200 in each case, so the "500" row fails by the status inside the JSON
    /// alone. A null title means that the dialog must stay hidden.
    /// </summary>
    [Theory]
    [InlineData("""{"status":"200","data":{"title":"Dig deeper!","data":{"url":"https://example.org/app/id123456"}}}""", "Dig deeper!")]
    [InlineData("""{"status":"200","data":{"title":"No link"}}""", null)]
    [InlineData("""{"status":"500","data":{"title":"Broken","data":{"url":"https://example.org"}}}""", null)]
    [InlineData("<html>busy</html>", null)]
    public void The_banner_shows_its_title_only_with_a_link_and_a_good_status(string answer, string? shown)
    {
        using var server = new LoopbackServer(LoopbackServer.Answers(200, Encoding.UTF8.GetBytes(answer)));
        using var game = Play.NewGame();
        (PellmoreSettings.WebApiSettings.BaseAddress, PellmoreSettings.WebApiSettings.ApiKey) = (server.Address, "a+b");
        var root = new Element("Banner");
        var dialog = root.AddElement("Dialog");
        var title = dialog.AddCaption("Title");
        var banner = root.Add(new ADController(dialog, title));
        InterfaceController.instance.mainUiCanvas.Element.AddChild(root);

        var patience = System.Diagnostics.Stopwatch.StartNew();
        // Runs for at least a second even after the request has arrived, so that the answer can be
        // handled. Without that, the rows expecting nothing would pass before the client had read
        // it.
        while (server.Requests.Count == 0 || patience.Elapsed < TimeSpan.FromSeconds(1))
        {
            game.Step();
            Thread.Sleep(5);
        }

        // The + in the key must be sent as %2B, because a bare + in a query can be read as a
        // space. Single also proves that the banner was asked for only once.
        Assert.Equal("/v1/banner?api_key=a%2Bb&platform=ios", server.Requests.Single().Path);
        Assert.Equal(shown is not null, dialog.Active);
        if (shown is null)
            return;

        Assert.Equal(shown, title.Text);
        // The result is the number at the end of the link: app/id123456 gives "123456".
        Assert.Equal("123456", ADController.ShowAd(banner.adContent!.url));
        banner.HideAd();
        Assert.False(dialog.Active);
    }

    [Theory]
    [InlineData("slow")]
    [InlineData("refused")]
    [InlineData("huge")]
    public void A_banner_that_does_not_come_is_logged_and_shows_nothing(string fault)
    {
        // Serves the slow and huge faults. In the refused case the client is given port 9 instead,
        // so this answer is never called.
        using var server = new LoopbackServer(async (_, response) =>
        {
            if (fault == "slow")
                await Task.Delay(3000);
            else
                await response.OutputStream.WriteAsync(new byte[WebRequests.LargestBody + 1]);
        });
        using var game = Play.NewGame();
        // Shorter than the server's three-second delay, and set before the controller joins the
        // scene so that its request runs under it.
        WebRequests.Patience = TimeSpan.FromSeconds(1);
        var address = fault == "refused" ? "http://127.0.0.1:9" : server.Address;
        (PellmoreSettings.WebApiSettings.BaseAddress, PellmoreSettings.WebApiSettings.ApiKey) = (address, "secret");
        var root = new Element("Banner");
        var dialog = root.AddElement("Dialog");
        root.Add(new ADController(dialog, dialog.AddCaption("Title")));
        InterfaceController.instance.mainUiCanvas.Element.AddChild(root);

        var patience = System.Diagnostics.Stopwatch.StartNew();
        while (!game.Log.Any(entry => entry.Text.StartsWith("The banner did not come: ")))
        {
            Assert.True(patience.Elapsed < TimeSpan.FromSeconds(15), "No failure was logged.");
            game.Step();
            Thread.Sleep(5);
        }

        Assert.False(dialog.Active);
        // The key is part of the request's address, so a log entry quoting that address would give
        // it away.
        Assert.DoesNotContain(game.Log, entry => entry.Text.Contains("secret"));
    }
}
