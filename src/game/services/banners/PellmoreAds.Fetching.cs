/*
 * Keeps one unseen banner per placement in stock and handles what happens once it is shown.
 * FetchForever fills _banners, and Show takes from it, moves the banner into _bannersShown and
 * marks it, which lets the next round fetch a successor. Views and clicks go out through Report,
 * which runs beside the window and does not delay it. Initialize must have run first, since it
 * sets the token, id and locale that the addresses carry.
 */
using System.Text;
using System.Text.Json;

namespace Pellmore.Ads;

// Fetching banners, and telling the service which were seen and clicked.
public sealed partial class PellmoreAds
{
    /// <summary>
    /// Fetches one placement after the other, and the pause starts only when both are done, so slow
    /// answers lengthen the round. The loop has no end of its own; StartRoutines stops it before
    /// starting another.
    /// </summary>
    private IEnumerator<Wait> FetchForever()
    {
        while (true)
        {
            yield return Wait.For(Fetch(BannerPlacement.BannerSquareInApp, "CheckBanner"));
            yield return Wait.For(Fetch(BannerPlacement.BannerFullScreenStatic, "CheckFullBanner"));
            yield return Wait.RealSeconds(CHECK_RECEIVE_COOLDOWN);
        }
    }

    private IEnumerator<Wait> Fetch(BannerPlacement placement, string step)
    {
        // An unseen banner is kept and costs no request. Past this check, an entry still in
        // _banners has already been shown.
        if (IsReady(placement) || GetRequestURL(placement) is not { } address)
            yield break;

        var asked = WebRequests.Get(address);
        yield return Wait.Until(() => asked.IsCompleted);
        // A failed request leaves the old entry in place, while an unreadable answer or a missing
        // picture removes it.
        if (!asked.Result.IsOk)
        {
            EngineLog.Error($"PellmoreAds | {step} | error: {asked.Result.Fault}");
            yield break;
        }

        var text = Encoding.UTF8.GetString(asked.Result.Body!);
        EngineLog.Info($"PellmoreAds | {step} | receive: {text}");
        // Null stands for broken JSON and for the JSON literal null. An empty object passes here
        // but has no picture address, so it is dropped further down.
        if (Read(text) is not { } banner)
        {
            _banners.Remove(placement);
            EngineLog.Warning($"PellmoreAds | {step} | the answer is not a banner");
            yield break;
        }

        // A banner whose picture did not come is never offered, with an old picture or with none.
        var picture = WebRequests.IsWeb(Uri.TryCreate(banner.url, UriKind.Absolute, out var at) ? at : null)
            ? WebRequests.Get(at!)
            : Task.FromResult(WebAnswer.Failed("the picture has no web address"));
        // Waits for the download or for the ready-made failure alike, so Decode handles both
        // cases.
        yield return Wait.Until(() => picture.IsCompleted);
        if (Decode(picture.Result) is not { } texture)
        {
            _banners.Remove(placement);
            yield break;
        }

        // The picture is set before the banner is stored, so every entry in _banners has one. The
        // object is new and unshown, which makes the placement ready again.
        banner.SetTexture2D(texture);
        _banners[placement] = banner;
    }

    private static BannerClientData? Read(string text)
    {
        try
        {
            return JsonSerializer.Deserialize<BannerClientData>(text);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static PixelTexture? Decode(WebAnswer answer)
    {
        if (!answer.IsOk)
        {
            EngineLog.Warning($"PellmoreAds | the banner's picture did not come: {answer.Fault}");
            return null;
        }

        if (PngPicture.TryRead(answer.Body!, out var picture, out var fault))
            return picture;

        EngineLog.Warning($"PellmoreAds | the banner's picture cannot be read: {fault}");
        return null;
    }

    /// <summary>
    /// Before Initialize this only logs and never calls back; a refused banner calls back with
    /// Failed.
    /// </summary>
    public void Show(BannerPlacement placement, AdsShowOptions options)
    {
        if (!_isInit)
        {
            EngineLog.Error("PellmoreAds is not initialized");
            return;
        }

        if (!CanShow(placement, out var banner))
        {
            options.ResultCallback?.Invoke(new(AdsShowResultType.Failed, placement, options.ShowOptionsType));
            return;
        }

        Run(Report(GetViewURL(banner.id), "SendView"));
        // From here IsReady is false for the placement, so the next round may replace the entry.
        // _bannersShown keeps this one so that a later click still finds it.
        banner.Show();
        _bannersShown[placement] = banner;
        switch (options.ShowOptionsType)
        {
            case AdsShowOptionsType.FullScreenWithWait:
                var window = options.BannerTemplate?.Invoke() ?? FullScreenBannerWindow.Build();
                window.Show(options, banner, played => Closed(placement, banner, played, options));
                break;
            case AdsShowOptionsType.OnlyInfo:
                options.ResultCallback?.Invoke(new(AdsShowResultType.Finished, placement, options.ShowOptionsType, banner));
                break;
        }
    }

    /// <summary>
    /// The banner is set only when this returns true.
    /// </summary>
    private bool CanShow(BannerPlacement placement, out BannerClientData banner)
    {
        if (!_banners.TryGetValue(placement, out banner!) || banner.IsShown())
            return false;

        // Holds the full-screen banner back only while both limits are unmet. With limits of 600
        // seconds and 2 launches, 300 seconds on launch 1 is refused, but 300 on launch 2 or 600
        // on launch 1 passes.
        var early = _lastFullBannerShow < _fullBannerMinGameTime && _initCounter < _fullBannerMinLaunch;
        return placement != BannerPlacement.BannerFullScreenStatic || !early;
    }

    /// <summary>
    /// The result is Finished whether the banner was played or just closed, and unlike OnlyInfo it
    /// carries no banner data.
    /// </summary>
    private void Closed(BannerPlacement placement, BannerClientData banner, bool played, AdsShowOptions options)
    {
        if (played)
            SendClick(placement, banner.id);

        options.ResultCallback?.Invoke(new(AdsShowResultType.Finished, placement, options.ShowOptionsType));
    }

    /// <summary>Reports a click on the banner last shown in a placement; an id of 0 means that banner.</summary>
    public void SendClick(BannerPlacement placement, int bannerId)
    {
        if (!_bannersShown.TryGetValue(placement, out var shown) || shown.IsClicked())
            return;

        // Marked before the request goes out, so a second click while it is under way is dropped;
        // a failed request clears the mark.
        shown.Click();
        var id = bannerId == 0 ? shown.id : bannerId;
        Run(Report(GetClickURL(id), "SendClick", failed: shown.NoClick));
    }

    /// <summary>
    /// Calls failed only after a request that went wrong, not when there is no address.
    /// </summary>
    private static IEnumerator<Wait> Report(Uri? address, string step, Action? failed = null)
    {
        if (address is null)
            yield break;

        var sent = WebRequests.Get(address);
        yield return Wait.Until(() => sent.IsCompleted);
        if (sent.Result.IsOk)
        {
            EngineLog.Info($"PellmoreAds | {step} | receive: {Encoding.UTF8.GetString(sent.Result.Body!)}");
            yield break;
        }

        EngineLog.Error($"PellmoreAds | {step} | error: {sent.Result.Fault}");
        failed?.Invoke();
    }
}
