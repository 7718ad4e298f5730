using System.Globalization;

namespace Mudpaw.UI;

public static class LanguageExcensions
{
    /// <summary>The name by which a language is listed, sorted and given its flag.</summary>
    public static string RealEnglishName(this CultureInfo culture) =>
        LanguageController.specificNamesDictionary.GetValueOrDefault(culture.EnglishName, culture.EnglishName);
}
