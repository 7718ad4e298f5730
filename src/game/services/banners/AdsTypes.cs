/*
 * Holds the values that pass between the callers, the banner client and its full-screen window.
 * The two options classes are filled through chained setters before Initialize or Show reads them,
 * and the result record goes back through the callback. A banner's data is read from the service's
 * JSON and gets its picture afterwards. From then on its shown and clicked flags decide whether it
 * may be offered or reported again.
 */
using System.Text.Json.Serialization;

namespace Pellmore.Ads;

public enum BannerPlacement
{
    None = 0,
    BannerSquareInApp = 1,
    BannerFullScreenStatic = 2,
    RewardedVideoVimeo = 3,
}

public enum AdsShowOptionsType
{
    None = 0,
    OnlyInfo = 1,
    FullScreenWithWait = 2,
}

/// <summary>
/// Show answers Failed when it has no unshown banner or holds one back, and Finished once the
/// window closes or, for OnlyInfo, at once.
/// </summary>
public enum AdsShowResultType
{
    Failed = -1,
    Skipped = 0,
    Finished = 1,
}

public enum StoreType
{
    None = 0,
    AppStore = 1,
    GooglePlay = 2,
}

public sealed class AdsInitOptions
{
    public string ApplicationId { get; private set; } = "";

    public string Locale { get; private set; } = "en-US";

    public int FullBannerMinLaunch { get; private set; } = 2;

    public float FullBannerMinGameTime { get; private set; } = 600;

    public AdsInitOptions SetApplicationId(string id) => Set(() => ApplicationId = id);

    public AdsInitOptions SetLocale(string locale) => Set(() => Locale = locale);

    public AdsInitOptions SetFullBannerMinLaunch(int launches) => Set(() => FullBannerMinLaunch = launches);

    public AdsInitOptions SetFullBannerMinGameTime(float seconds) => Set(() => FullBannerMinGameTime = seconds);

    /// <summary>
    /// Runs the assignment at once and returns the same object, so calls chain and the last value
    /// set wins.
    /// </summary>
    private AdsInitOptions Set(Action change)
    {
        change();
        return this;
    }
}

public sealed class AdsShowOptions
{
    public Action<AdsShowResult>? ResultCallback { get; private set; }

    /// <summary>
    /// Stays None until set; Show opens a window or calls back only for the other two values.
    /// </summary>
    public AdsShowOptionsType ShowOptionsType { get; private set; }

    public Func<FullScreenBannerWindow>? BannerTemplate { get; private set; }

    public float CameraDepth { get; private set; } = 10;

    public float CameraZPos { get; private set; } = -1000;

    public AdsShowOptions OnComplete(Action<AdsShowResult> callback) => Set(() => ResultCallback = callback);

    public AdsShowOptions SetShowOptionsType(AdsShowOptionsType type) => Set(() => ShowOptionsType = type);

    public AdsShowOptions SetCameraDepth(float depth) => Set(() => CameraDepth = depth);

    public AdsShowOptions SetCameraZPos(float z) => Set(() => CameraZPos = z);

    public AdsShowOptions SetBannerTemplate(Func<FullScreenBannerWindow> template) => Set(() => BannerTemplate = template);

    private AdsShowOptions Set(Action change)
    {
        change();
        return this;
    }
}

public sealed record AdsShowResult(
    AdsShowResultType ResultType,
    BannerPlacement Placement,
    AdsShowOptionsType ShowOptionsType,
    BannerClientData? BannerData = null);

public sealed class ApplicationStoreData
{
    public int store { get; init; }

    public string storeId { get; init; } = "";

    public string storeUrl { get; init; } = "";
}

/// <summary>One banner, as the banner service describes it, with what the client has done with it.</summary>
public sealed class BannerClientData
{
    private Sprite? sprite;

    /// <summary>
    /// The serializer compares names by case here, so these lower-case names must equal the
    /// service's JSON keys; a key that is absent leaves the default.
    /// </summary>
    public int id { get; init; }

    public int advertAppId { get; init; }

    public string title { get; init; } = "";

    public string description { get; init; } = "";

    public int placement { get; init; }

    /// <summary>
    /// In seconds; at 0 the window's close button appears as soon as the banner has grown in.
    /// </summary>
    public int showTime { get; init; }

    public string url { get; init; } = "";

    public ApplicationStoreData storeData { get; init; } = new();

    [JsonIgnore]
    public bool _shown { get; private set; }

    [JsonIgnore]
    public bool _clicked { get; private set; }

    [JsonIgnore]
    public bool _isFullReady { get; private set; }

    public PixelTexture? GetTexture2D() => sprite?.Texture as PixelTexture;

    /// <summary>
    /// Must run before the banner is offered, as nothing else sets the ready flag. A picture of 640
    /// by 320 pixels becomes a sprite of 6.4 by 3.2 units.
    /// </summary>
    public void SetTexture2D(PixelTexture picture)
    {
        // A hundred of its pixels to a unit, pivoted at its centre.
        sprite = Sprite.Of(picture, new Vector2(picture.Width, picture.Height) / 100);
        _isFullReady = true;
    }

    public Sprite? GetSprite() => sprite;

    public void Show() => _shown = true;

    public void Click() => _clicked = true;

    /// <summary>
    /// Undoes Click when its report fails, so that a later click can be sent.
    /// </summary>
    public void NoClick() => _clicked = false;

    public bool IsShown() => _shown;

    public bool IsClicked() => _clicked;

    public bool IsFullReady() => _isFullReady;
}
