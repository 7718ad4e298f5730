/*
 * Converts between system cultures and translations through one table, searched from the top both
 * ways. The round trip can lose detail: "uk" becomes Russian, and Russian goes back as "ru".
 */
using System.Globalization;

namespace Pellmore.SDK.Localization;

public static class TranslationLanguageUtil
{
    /// <summary>Of several codes for one translation, the first is its own.</summary>
    private static readonly (string Code, TranslationLanguage Language)[] Codes =
    [
        ("ru", TranslationLanguage.Russian),
        ("be", TranslationLanguage.Russian),
        ("uk", TranslationLanguage.Russian),
        ("fr", TranslationLanguage.French),
        ("it", TranslationLanguage.Italian),
        ("pt", TranslationLanguage.Portuguese),
        ("de", TranslationLanguage.German),
        ("id", TranslationLanguage.Indonesian),
        ("zh", TranslationLanguage.Chinese),
        ("ja", TranslationLanguage.Japanese),
        ("ko", TranslationLanguage.Korean),
        ("es", TranslationLanguage.Spanish),
    ];

    /// <summary>
    /// Only the two-letter code counts, so pt-BR and pt-PT both give Portuguese; a code without a
    /// row gives English.
    /// </summary>
    public static TranslationLanguage FromSystemLanguage(CultureInfo lang) => Codes
        .Where(entry => entry.Code == lang.TwoLetterISOLanguageName)
        .Select(entry => entry.Language)
        .FirstOrDefault(TranslationLanguage.English);

    /// <summary>
    /// A language without a row, such as English, Hindi or None, finds a default tuple whose Code
    /// is null, and so becomes "en".
    /// </summary>
    public static CultureInfo ToSystemLanguage(TranslationLanguage lang) =>
        CultureInfo.GetCultureInfo(Codes.FirstOrDefault(entry => entry.Language == lang).Code ?? "en");
}
