/*
 * Drives the ad client against a LoopbackServer and checks what it offers, requests and logs.
 * Start points the client at the server and initialises it; Answer serves a good banner and Bad
 * one chosen fault. Since the answers come over a real socket, StepUntilReal alternates game steps
 * with short real sleeps until a condition holds. Picture and Chunk build the small PNG that a
 * good banner needs.
 */
using System.IO.Compression;
using System.Net;
using System.Text;
using Pellmore.Ads;
using Pellmore.SDK.Core;

namespace Mudpaw.Tests.Services;

/// <summary>The banner client against a server on this computer, with good answers and every kind of bad one.</summary>
public sealed class BannerTests
{
    /// <summary>
    /// Part of both the address given to the client and the paths expected at the server, so the
    /// two must change together.
    /// </summary>
    private const string Api = "/ads/app/1.0";

    private static PellmoreAds Ads => PellmoreAds.Instance;

    [Fact]
    public void A_banner_with_its_picture_is_offered_once_and_its_view_and_click_are_reported_with_escaped_values()
    {
        // The answer reads this variable at each request, so setting it to 8 later changes the
        // next banner without a new server.
        var nextId = 7;
        using var server = new LoopbackServer((request, response) => Answer(request, response, () => nextId, Picture()));
        using var game = Start(server, key: "k&y=1");
        StepUntilReal(game, () => Ads.IsReady(BannerPlacement.BannerSquareInApp));

        AdsShowResult? result = null;
        Ads.Show(BannerPlacement.BannerSquareInApp, new AdsShowOptions().SetShowOptionsType(AdsShowOptionsType.OnlyInfo).OnComplete(r => result = r));
        // The callback must have run before Show returns, because nothing steps the game in
        // between.
        Assert.Equal((AdsShowResultType.Finished, 7), (result!.ResultType, result.BannerData!.id));
        Assert.False(Ads.IsReady(BannerPlacement.BannerSquareInApp));

        // The next banner takes the shown one's place; a click still names the banner that was seen.
        nextId = 8;
        StepUntilReal(game, () => Ads.GetCurrentBannerId(BannerPlacement.BannerSquareInApp) == 8);
        Ads.SendClick(BannerPlacement.BannerSquareInApp, 0);
        // A second click on the same banner must not be reported again; the Single check on the
        // click path below proves it.
        Ads.SendClick(BannerPlacement.BannerSquareInApp, 0);
        StepUntilReal(game, () => server.Requests.Any(request => request.Path.Contains("/click")));
        // Leaves real time for a wrong second report to arrive before the paths are copied.
        // Without it the Single checks could pass too early.
        Thread.Sleep(200);
        var paths = server.Requests.Select(request => request.Path).ToList();
        // The key k&y=1 must arrive as k%26y%3D1; unescaped, its & would start a new query
        // parameter.
        Assert.Contains(paths, path => path.StartsWith(Api + "/randomBanner?token=k%26y%3D1&uid=") && path.EndsWith("&placement=1&locale=en-US"));
        Assert.Single(paths, path => path.StartsWith(Api + "/banner/7/view?token=k%26y%3D1"));
        Assert.Single(paths, path => path.StartsWith(Api + "/banner/7/click?"));
        Assert.DoesNotContain(game.Log, entry => entry.Text.Contains("k&y=1"));
    }

    /// <summary>
    /// Each row pairs a fault with a piece of the log text it must cause, so a row passes only if
    /// the client failed for the expected reason.
    /// </summary>
    [Theory]
    [InlineData("slow", "no answer in time")]
    [InlineData("refused", "CheckBanner | error")]
    [InlineData("not json", "the answer is not a banner")]
    [InlineData("huge", "the answer is too large")]
    [InlineData("not a picture", "the banner's picture cannot be read")]
    [InlineData("no picture", "the banner's picture did not come")]
    public void A_bad_answer_is_logged_and_offers_nothing(string fault, string logged)
    {
        using var server = new LoopbackServer((request, response) => Bad(fault, request, response));
        using var game = Start(server, key: "key", refused: fault == "refused");
        StepUntilLogged(game, logged);
        // Plays on after the failure is logged, so that a banner offered late would be caught too.
        game.StepSeconds(6);
        Assert.False(Ads.IsReady(BannerPlacement.BannerSquareInApp));
        // The id is -1 when the placement holds no banner.
        Assert.Equal(-1, Ads.GetCurrentBannerId(BannerPlacement.BannerSquareInApp));
    }

    [Fact]
    public void Without_initialising_nothing_is_offered_and_nothing_asked()
    {
        using var game = Play.NewGame();
        Ads.Show(BannerPlacement.BannerFullScreenStatic, new AdsShowOptions());
        Assert.Contains(game.Log, entry => entry.Text == "PellmoreAds is not initialized");
        Assert.False(Ads.IsReady(BannerPlacement.BannerSquareInApp));
    }

    // The network's answers come in real time, whatever the game's clock does.
    private static void StepUntilLogged(Play game, string text) =>
        StepUntilReal(game, () => game.Log.Any(entry => entry.Text.Contains(text)));

    private static void StepUntilReal(Play game, Func<bool> condition)
    {
        var patience = System.Diagnostics.Stopwatch.StartNew();
        while (!condition())
        {
            // Fails after twenty real seconds instead of looping for ever when the answer does not
            // come.
            Assert.True(patience.Elapsed < TimeSpan.FromSeconds(20), "The answer did not come.");
            game.Step();
            Thread.Sleep(5);
        }
    }

    /// <summary>
    /// The one-second patience and the address are set before Initialize, so that the client's
    /// first request already uses them. For a refused connection the client is sent to port 9,
    /// where no server is expected to listen, and the test's own server is never asked.
    /// </summary>
    private static Play Start(LoopbackServer server, string key, bool refused = false)
    {
        var game = Play.NewGame();
        WebRequests.Patience = TimeSpan.FromSeconds(1);
        PellmoreSettings.WebApiSettings.BannerAddress = (refused ? "http://127.0.0.1:9" : server.Address) + Api;
        Ads.Initialize(new AdsInitOptions().SetApplicationId(key));
        return game;
    }

    private static async Task Answer(HttpListenerRequest request, HttpListenerResponse response, Func<int> id, byte[] picture)
    {
        var path = request.Url!.AbsolutePath;
        var port = request.Url.Port;
        // With three dollar signs only triple braces insert values, so the JSON's own braces stand
        // as they are. The picture's link reuses the port of the request and so leads back to this
        // server; view and click reports get a plain "ok".
        var body = path.EndsWith("/randomBanner")
            ? Encoding.UTF8.GetBytes($$$"""{"id":{{{id()}}},"placement":1,"showTime":3,"url":"http://127.0.0.1:{{{port}}}/pic.png","storeData":{"storeUrl":"https://example.org"}}""")
            : path.EndsWith(".png") ? picture : "ok"u8.ToArray();
        await response.OutputStream.WriteAsync(body);
    }

    private static async Task Bad(string fault, HttpListenerRequest request, HttpListenerResponse response)
    {
        switch (fault)
        {
            case "slow":
                // Three seconds outlast the one second of patience that Start allows.
                await Task.Delay(3000);
                break;
            case "not json":
                await response.OutputStream.WriteAsync("<html>busy</html>"u8.ToArray());
                break;
            case "huge":
                // Ten bytes over the limit, so that the size alone makes the answer fail.
                await response.OutputStream.WriteAsync(new byte[WebRequests.LargestBody + 10]);
                break;
            case "not a picture":
                // The banner itself is good here; only the bytes behind its picture link are
                // unreadable.
                await Answer(request, response, () => 3, "GIF89a, honestly"u8.ToArray());
                break;
            case "no picture":
                // The banner must be answered properly first, or the client would never ask for
                // the picture that is missing.
                if (request.Url!.AbsolutePath.EndsWith(".png"))
                    response.StatusCode = 404;
                else
                    await Answer(request, response, () => 3, []);
                break;
        }
    }

    /// <summary>A 2 × 2 picture, stored plainly.</summary>
    private static byte[] Picture()
    {
        using var file = new MemoryStream();
        file.Write([137, 80, 78, 71, 13, 10, 26, 10]);
        Chunk(file, "IHDR", [0, 0, 0, 2, 0, 0, 0, 2, 8, 6, 0, 0, 0]);
        using var rows = new MemoryStream();
        // The packer is disposed before the rows are read, because that writes out the end of the
        // compressed data.
        using (var packer = new ZLibStream(rows, CompressionLevel.Fastest, leaveOpen: true))
            packer.Write([0, 255, 0, 0, 255, 0, 255, 0, 255, 0, 0, 0, 255, 255, 255, 255, 255, 255, 255]);

        Chunk(file, "IDAT", rows.ToArray());
        Chunk(file, "IEND", []);
        return file.ToArray();
    }

    /// <summary>
    /// Writes one PNG chunk: the length of the data, the kind, the data and a checksum. The length
    /// goes highest byte first, so 13 bytes give 0, 0, 0, 13. The checksum stays zero, so the
    /// picture suits only a reader that does not verify it.
    /// </summary>
    private static void Chunk(Stream file, string kind, byte[] data)
    {
        file.Write([(byte)(data.Length >> 24), (byte)(data.Length >> 16), (byte)(data.Length >> 8), (byte)data.Length]);
        file.Write(Encoding.ASCII.GetBytes(kind));
        file.Write(data);
        file.Write([0, 0, 0, 0]);
    }
}
