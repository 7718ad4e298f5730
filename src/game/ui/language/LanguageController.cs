using System.Globalization;

namespace Mudpaw.UI;

/// <summary>Chooses the language: the player's stored choice, else the device's, else English.</summary>
public sealed class LanguageController(LanguageSettings settings) : Component
{
    private const string LanguageKey = "Language";
    private const string Chinese = "zh-CHS";

    /// <summary>Persian belongs to an edition of its own.</summary>
    private const string Persian = "fa";

    private static List<CultureInfo>? languagesSupported;

    public static LanguageController instance { get; private set; } = null!;

    public static IReadOnlyDictionary<string, string> specificNamesDictionary { get; } = new Dictionary<string, string>
    {
        ["German (Germany)"] = "German",
        ["Chinese (China)"] = "Chinese",
        ["Spanish (Mexico)"] = "Mexico",
        ["Portuguese (Brazil)"] = "Brazilian",
        ["Italian (Italy)"] = "Italy",
    };

    public static LanguageFontEntry? CurrentSpecificFont { get; private set; }

    /// <summary>The languages on offer, by display name.</summary>
    public static List<CultureInfo> GetSupportedLanguages() => languagesSupported ??=
        [.. Texts.Cultures.Where(culture => culture.Name != Persian).OrderBy(LanguageExcensions.RealEnglishName)];

    public static int GetLanguageIndex(int index) => index;

    public static bool IsRTLLanguage() => Texts.Culture.TextInfo.IsRightToLeft;

    public static void SetLanguage(int i) => SetLanguage(GetSupportedLanguages()[i]);

    public static void SetLanguage(CultureInfo culture)
    {
        CurrentSpecificFont = instance.GetSpecificFontLanguage(culture);
        Texts.Use(culture);
        Preferences.Set(LanguageKey, culture.Name);
        Preferences.Flush();
    }

    public string[] GetLanguages() => [.. GetSupportedLanguages().Select(LanguageExcensions.RealEnglishName)];

    public int GetIndexOfCurrentLanguage() => GetSupportedLanguages().IndexOf(Texts.Culture);

    public void SetEnglish()
    {
        EngineLog.Error("Set english");
        SetLanguage(CultureInfo.GetCultureInfo(Texts.FallbackCode));
    }

    public Sprite? GetFlag(string displayName) => settings.languageSprites.GetValueOrDefault(displayName);

    public Sprite? GetFlag(CultureInfo culture) => GetFlag(culture.RealEnglishName());

    public LanguageFontEntry? GetSpecificFontLanguage(CultureInfo culture) =>
        settings.specificFonts.FirstOrDefault(entry => entry.code == culture.Name);

    protected override void OnWake()
    {
        instance = this;
        Stage.Keep(Object);
        if ((Preferences.Has(LanguageKey) ? StoredLanguage() : DeviceLanguage()) is { } culture)
            SetLanguage(culture);
        else
            SetEnglish();
    }

    private static CultureInfo? StoredLanguage() => Offered(Preferences.GetString(LanguageKey) switch
    {
        "hy-AM" => "hy",
        "et-EE" => "et",
        var code => code,
    });

    private static CultureInfo? DeviceLanguage()
    {
        var device = Device.Language;
        if (device.TwoLetterISOLanguageName == "zh")
            return Offered(Chinese);

        // The region does not matter: an Austrian device speaks German.
        var spoken = device.IsNeutralCulture ? device : device.Parent;
        return GetSupportedLanguages().Find(culture => culture.RealEnglishName() == spoken.EnglishName)
            ?? Offered(device.TwoLetterISOLanguageName);
    }

    private static CultureInfo? Offered(string code) => GetSupportedLanguages().Find(culture => culture.Name == code);
}
