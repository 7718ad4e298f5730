using System.Globalization;

namespace Mudpaw.UI;

/// <summary>Chooses the language: the player's stored choice, else the device's, else English.</summary>
public sealed class LanguageController(LanguageSettings settings) : Component
{
    private const string LanguageKey = "Language";
    private const string Chinese = "zh-CHS";

    /// <summary>Persian belongs to an edition of its own.</summary>
    private const string Persian = "fa";

    private const string Unknown = "Unknown";

    private static readonly string[] ChineseCodes = ["zh", "chi", "zho"];

    private static List<CultureInfo>? languagesSupported;

    public static LanguageController instance { get; private set; } = null!;

    public static IReadOnlyDictionary<string, string> specificNamesDictionary { get; } = new Dictionary<string, string>
    {
        ["German (Germany)"] = "German",
        ["Chinese (China)"] = "Chinese",
        ["Spanish (Mexico)"] = "Mexico",
        ["Portuguese (Brazil)"] = "Brazilian",
        ["Italian (Italy)"] = "Italy",

        // What the runtime calls the simplified script's old code.
        ["Chinese (CHS)"] = "Chinese",
    };

    public static LanguageFontEntry? CurrentSpecificFont { get; private set; }

    /// <summary>
    /// The languages on offer, by the names their readers know them by. The order is by character code, so that it
    /// is the same whatever language is shown: the Latin names alphabetically, then the others.
    /// </summary>
    public static List<CultureInfo> GetSupportedLanguages() => languagesSupported ??=
    [
        .. Texts.Cultures
            .Where(culture => culture.TwoLetterISOLanguageName != Persian)
            .OrderBy(LanguageExcensions.OwnName, StringComparer.Ordinal),
    ];

    public static int GetLanguageIndex(int index) => index;

    public static bool IsRTLLanguage() => Texts.Culture.TextInfo.IsRightToLeft;

    public static void SetLanguage(int i) => SetLanguage(GetSupportedLanguages()[i]);

    public static void SetLanguage(CultureInfo culture)
    {
        CurrentSpecificFont = instance.GetSpecificFontLanguage(culture);
        TextFont.Use(CurrentSpecificFont?.font);
        Texts.Use(culture);
        Preferences.Set(LanguageKey, culture.Name);
        Preferences.Flush();
    }

    public string[] GetLanguages() => [.. GetSupportedLanguages().Select(LanguageExcensions.RealEnglishName)];

    public int GetIndexOfCurrentLanguage() => GetSupportedLanguages().IndexOf(Texts.Culture);

    public void SetEnglish()
    {
        EngineLog.Info("Set english");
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

        // A name must match exactly: a Spanish device is not offered Mexico's Spanish, nor an Italian one "Italy".
        var name = SystemLanguageName(device);
        if (name is not (Unknown or ""))
            return GetSupportedLanguages().Find(culture => culture.RealEnglishName() == name);

        var code = device.TwoLetterISOLanguageName;
        var sameCode = name == Unknown
            ? GetSupportedLanguages().Find(culture => culture.TwoLetterISOLanguageName == code)
            : null;
        return sameCode ?? (ChineseCodes.Any(code.Contains) ? Offered(Chinese) : null);
    }

    /// <summary>
    /// The device's language as the system names it, whatever the region: an Austrian device speaks "German". A
    /// language the system has no name for is "Unknown", and a device that names none gives the empty name.
    /// </summary>
    private static string SystemLanguageName(CultureInfo device)
    {
        if (device.Equals(CultureInfo.InvariantCulture))
            return "";

        var spoken = device.IsNeutralCulture ? device : device.Parent;
        return spoken.EnglishName == spoken.Name ? Unknown : spoken.EnglishName;
    }

    private static CultureInfo? Offered(string code) => GetSupportedLanguages().Find(culture => culture.Name == code);
}
