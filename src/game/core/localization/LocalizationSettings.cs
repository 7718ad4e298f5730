/*
 * Carries the default translation and the preferences key for the language.
 */
namespace Pellmore.SDK.Localization;

public sealed record LocalizationSettings(
    TranslationLanguage DefaultTranslation = TranslationLanguage.English,
    string LanguagePrefsKey = "pellmore.localization.language");
