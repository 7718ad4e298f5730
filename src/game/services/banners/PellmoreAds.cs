/*
 * Owns the banner client's single instance, its settings and the counters it saves between runs.
 * Initialize copies the options, loads or creates the saved id, and starts two routines: one
 * fetches banners, the other counts play time. Both last until StopRoutines, and OnEnable starts
 * them anew once the client is initialized. The launch counter and play time feed the check that
 * holds back early full-screen banners.
 */
using System.Globalization;
using System.Text;
using System.Text.Json;
using Mudpaw.Services;
using Pellmore.SDK.Core;

namespace Pellmore.Ads;

/// <summary>
/// The banners of the maker's other games: fetched every few seconds for two placements, offered once each, with
/// views and clicks reported back. Nothing here runs until <see cref="Initialize"/>, which the game never calls by
/// itself; and without a service address in the settings no request is ever made.
/// </summary>
public sealed partial class PellmoreAds : Component
{
    public const string API_REQUEST_URL = "/randomBanner";
    /// <summary>
    /// These three are the keys of saved preferences; renaming one would give existing players a
    /// new id or restart their count.
    /// </summary>
    public const string ADS_UID_PLAYERPREF = "pellmore_ads_uid_playerpref";
    public const string INIT_COUNTER_PLAYERPREFS = "pellmore_ads_init_counter";
    public const string LAST_FULL_BANNER_TIME_PLAYERPREFS = "pellmore_last_full_banner_time";
    public const float CHECK_RECEIVE_COOLDOWN = 5;
    public const float FULL_BANNER_TIMER_INTERVAL = 60;

    private static PellmoreAds? _instance;

    /// <summary>
    /// The current banner of each placement, replaced by fetching; the dictionary below keeps the
    /// last one shown, for click reports.
    /// </summary>
    private readonly Dictionary<BannerPlacement, BannerClientData> _banners = [];
    private readonly Dictionary<BannerPlacement, BannerClientData> _bannersShown = [];
    private string _apiKey = "";
    private string _UID = "";
    private string _locale = "en-US";
    private int _initCounter;
    /// <summary>
    /// Seconds of play added up over all runs, in steps of a minute.
    /// </summary>
    private float _lastFullBannerShow;
    private int _fullBannerMinLaunch;
    private float _fullBannerMinGameTime;
    private bool _isInit;

    /// <summary>
    /// Creates the component on first use, and again if the earlier one is no longer live. A new
    /// instance knows no settings, so it must be initialized before it can show anything.
    /// </summary>
    public static PellmoreAds Instance
    {
        get
        {
            if (_instance is { IsLive: true })
                return _instance;

            var root = new SceneObject("[PellmoreAds]");
            _instance = root.Add(new PellmoreAds());
            Stage.Spawn(root);
            Stage.Keep(root);
            return _instance;
        }
    }

    /// <summary>The banner service's address, such as "https://ads.example.org/ads/app/1.0"; empty, it is never asked.</summary>
    public static string API_URL => PellmoreSettings.WebApiSettings.BannerAddress;

    /// <summary>
    /// Reads the field and not Instance, so that asking does not create the component.
    /// </summary>
    public static bool IsInit() => _instance?._isInit == true;

    /// <summary>
    /// The id and locale are set before the routines start, since the first request carries them. A
    /// second call drops all banners and counts as another launch, but does not double the
    /// routines.
    /// </summary>
    public void Initialize(AdsInitOptions options)
    {
        _apiKey = options.ApplicationId;
        _banners.Clear();
        _bannersShown.Clear();
        InitUID();
        _locale = ConvertLanguageCodeToLocale(options.Locale);
        (_fullBannerMinLaunch, _fullBannerMinGameTime) = (options.FullBannerMinLaunch, options.FullBannerMinGameTime);
        _isInit = true;
        StartRoutines();
        InitCounter();
        // May follow StartRoutines because the play-time routine waits a full interval before its
        // first addition.
        InitLastFullBannerShow();
    }

    /// <summary>
    /// Does not apply the early limits, so Show can still refuse a full-screen banner that is
    /// ready.
    /// </summary>
    public bool IsReady(BannerPlacement placement) =>
        _isInit && _banners.TryGetValue(placement, out var banner) && !banner.IsShown() && banner.IsFullReady();

    /// <summary>
    /// Gives -1 when the placement has no entry; a banner already shown still counts until it is
    /// replaced or removed.
    /// </summary>
    public int GetCurrentBannerId(BannerPlacement placement) =>
        _banners.TryGetValue(placement, out var banner) ? banner.id : -1;

    /// <summary>
    /// Sends the placement as its number, so the enum's values are part of the request:
    /// BannerFullScreenStatic goes out as 2. Null means there is nothing to ask, and Fetch then
    /// stops.
    /// </summary>
    public Uri? GetRequestURL(BannerPlacement placement) => WebRequests.Address(
        API_URL, API_REQUEST_URL, Token, Uid, ("placement", ((int)placement).ToString(CultureInfo.InvariantCulture)), ("locale", _locale));

    public Uri? GetViewURL(int bannerId) => WebRequests.Address(API_URL, $"/banner/{bannerId}/view", Token, Uid);

    public Uri? GetClickURL(int bannerId) => WebRequests.Address(API_URL, $"/banner/{bannerId}/click", Token, Uid);

    private (string, string) Token => ("token", _apiKey);

    private (string, string) Uid => ("uid", _UID);

    /// <summary>A new id in the 8-4-4-4-12 form, lower case.</summary>
    public static string GetUUID() => Guid.NewGuid().ToString("D");

    /// <summary>
    /// Reuses the saved id so that the service sees the same one in every run, and creates one only
    /// when none is saved.
    /// </summary>
    public void InitUID()
    {
        if (Preferences.Has(ADS_UID_PLAYERPREF))
        {
            _UID = Preferences.GetString(ADS_UID_PLAYERPREF);
            return;
        }

        _UID = GetUUID();
        Preferences.Set(ADS_UID_PLAYERPREF, _UID);
        Preferences.Flush();
    }

    /// <summary>
    /// Counts calls of Initialize, not starts of the program; the first one ever gives 1.
    /// </summary>
    public void InitCounter()
    {
        _initCounter = Preferences.GetInt(INIT_COUNTER_PLAYERPREFS) + 1;
        Preferences.Set(INIT_COUNTER_PLAYERPREFS, _initCounter);
        Preferences.Flush();
    }

    public void InitLastFullBannerShow()
    {
        if (Preferences.Has(LAST_FULL_BANNER_TIME_PLAYERPREFS))
        {
            _lastFullBannerShow = Preferences.GetFloat(LAST_FULL_BANNER_TIME_PLAYERPREFS);
            return;
        }

        _lastFullBannerShow = 0;
        Preferences.Set(LAST_FULL_BANNER_TIME_PLAYERPREFS, 0f);
        Preferences.Flush();
    }

    /// <summary>
    /// Turns a bare language into a full culture name, as "de" into "de-DE", and leaves "en-GB" as
    /// it is. A code the platform rejects is logged and sent unchanged.
    /// </summary>
    public static string ConvertLanguageCodeToLocale(string code)
    {
        if (code == "zh-CHS")
            code = "zh-CN";

        try
        {
            return CultureInfo.CreateSpecificCulture(code).Name;
        }
        catch (CultureNotFoundException)
        {
            EngineLog.Warning($"PellmoreAds | no culture for {code}");
            return code;
        }
    }

    protected override void OnEnable()
    {
        if (_isInit)
            StartRoutines();
    }

    /// <summary>
    /// Stops first, because a second pair of loops would fetch twice and count play time at double
    /// speed.
    /// </summary>
    private void StartRoutines()
    {
        StopRoutines();
        Run(FetchForever());
        Run(CountPlayTime());
    }

    /// <summary>
    /// Adds only whole intervals, each saved at once: a run of 130 seconds counts as 120, and the
    /// last 10 are lost.
    /// </summary>
    private IEnumerator<Wait> CountPlayTime()
    {
        while (true)
        {
            yield return Wait.RealSeconds(FULL_BANNER_TIMER_INTERVAL);
            _lastFullBannerShow += FULL_BANNER_TIMER_INTERVAL;
            Preferences.Set(LAST_FULL_BANNER_TIME_PLAYERPREFS, _lastFullBannerShow);
            Preferences.Flush();
        }
    }
}
