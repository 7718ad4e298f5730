using System.Globalization;

namespace Mudpaw.Platform;

/// <summary>The player's texts by key, in the chosen language.</summary>
public static class Texts
{
    public const string Folder = "common/texts";
    public const string FallbackCode = "en";

    public static event Action? LanguageChanged;

    public static CultureInfo Culture { get; private set; } = CultureInfo.GetCultureInfo(FallbackCode);

    /// <summary>The languages that the content has texts for.</summary>
    public static IReadOnlyList<CultureInfo> Cultures =>
    [
        .. Assets.List(Folder, ".json")
            .Select(id => id.Split('/')[^2])
            .Distinct()
            .Select(CultureInfo.GetCultureInfo),
    ];

    public static void Use(CultureInfo culture)
    {
        Culture = culture;
        foreach (var listener in Delegate.EnumerateInvocationList(LanguageChanged))
            EngineLog.Guard(listener);
    }

    public static bool Has(string key) => Table(FallbackCode).ContainsKey(key);

    /// <summary>
    /// A key that the language lacks is taken from English; one that English lacks too is a logged fault.
    /// </summary>
    public static string Get(string key)
    {
        if (Table(Culture.Name).TryGetValue(key, out var text) || Table(FallbackCode).TryGetValue(key, out text))
            return text;

        EngineLog.Exception(new KeyNotFoundException($"There is no text \"{key}\"."));
        return key;
    }

    /// <summary>Fills the text's {0}, {1}, … with values.</summary>
    public static string Format(string key, params object[] values) => string.Format(Culture, Get(key), values);

    /// <summary>All texts of one language.</summary>
    public static IReadOnlyDictionary<string, string> Table(string code) => Assets.Shared(code, static language =>
        Assets.List($"{Folder}/{language}", ".json")
            .SelectMany(Assets.Data<Dictionary<string, string>>)
            .ToDictionary());
}
