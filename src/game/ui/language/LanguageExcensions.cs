using System.Globalization;

namespace Mudpaw.UI;

public static class LanguageExcensions
{
    /// <summary>The language's name in its own words.</summary>
    private const string OwnNameKey = "LanguagePanel.OwnName";

    /// <summary>The name by which a language is chosen and given its flag.</summary>
    public static string RealEnglishName(this CultureInfo culture) =>
        LanguageController.specificNamesDictionary.GetValueOrDefault(culture.EnglishName, culture.EnglishName);

    /// <summary>The name a reader of the language knows it by, which the list shows and sorts by.</summary>
    public static string OwnName(this CultureInfo culture) =>
        Texts.Table(culture.Name).GetValueOrDefault(OwnNameKey) ?? culture.NativeName;
}
