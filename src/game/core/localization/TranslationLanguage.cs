/*
 * Numbers the translations from English at 0 to Hindi at 11, with None below them.
 */
namespace Pellmore.SDK.Localization;

public enum TranslationLanguage
{
    None = -1,
    English,
    Russian,
    French,
    Italian,
    Portuguese,
    German,
    Indonesian,
    Chinese,
    Japanese,
    Korean,
    Spanish,
    Hindi,
}
