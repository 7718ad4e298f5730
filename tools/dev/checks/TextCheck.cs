using System.Globalization;
using System.Text.RegularExpressions;
using Mudpaw.UI;
using Pellmore.SDK.Core;

namespace Mudpaw.Dev;

/// <summary>
/// Every key that is named has a text, every language has the same keys with the same blanks, and its font can draw
/// all of its letters, the Japanese title under the menu's included.
/// </summary>
internal sealed partial class TextCheck : IContentCheck
{
    private static IReadOnlyDictionary<string, string> English => Texts.Table(Texts.FallbackCode);

    public IEnumerable<string> Faults()
    {
        Stage.Spawn(LanguageSetup.Build());
        return
        [
            .. UnknownKeys(),
            .. Texts.Cultures.SelectMany(culture => DifferencesFromEnglish(culture.Name)),
            .. Texts.Cultures.SelectMany(UndrawableLetters),
        ];
    }

    // A key is known by its look; one that ends in a dot is the stem of a numbered or named family.
    private static IEnumerable<string> UnknownKeys() =>
        from mention in Mention.All()
        where KeyLike().IsMatch(mention.Text) && !English.ContainsKey(mention.Text)
        where !English.Keys.Any(key => key.StartsWith(mention.Text.TrimEnd('.') + "."))
        select $"{mention.Place}: there is no text \"{mention.Text}\"";

    private static IEnumerable<string> DifferencesFromEnglish(string language)
    {
        var table = Texts.Table(language);
        var missing = TopicsOf(Texts.FallbackCode)
            .Select(topic => (topic.File, Keys: topic.Keys.Where(key => !table.ContainsKey(key)).ToList()))
            .Where(topic => topic.Keys.Count > 0);
        foreach (var (file, keys) in missing)
            yield return $"\"{language}\" lacks {keys.Count} texts of {file}: {string.Join(", ", keys)}";

        foreach (var (key, text) in table)
        {
            if (!English.TryGetValue(key, out var original))
                yield return $"the text \"{key}\" of \"{language}\" is not in English";
            else if (!BlanksOf(text).SetEquals(BlanksOf(original)))
                yield return $"the text \"{key}\" has other blanks in \"{language}\" than in English";
        }
    }

    /// <summary>Each file of a language's texts, by its name, with its keys.</summary>
    private static IEnumerable<(string File, IEnumerable<string> Keys)> TopicsOf(string language) =>
        from id in Assets.List($"{Texts.Folder}/{language}", ".json")
        select ($"{id.Split('/')[^1]}.json", Assets.Data<Dictionary<string, string>>(id).Keys.AsEnumerable());

    private static IEnumerable<string> UndrawableLetters(CultureInfo language)
    {
        LanguageController.SetLanguage(language);
        var lacking = Texts.Table(language.Name).Values
            .Append(language.EnglishName == "Japanese" ? PellmoreSettings.ApplicationSettings.JapaneseTitle : "")
            .SelectMany(text => text)
            .Where(character => !char.IsWhiteSpace(character) && !TextFont.Has(character))
            .Distinct()
            .ToList();
        return lacking.Count == 0 ? [] : [$"the font of \"{language.Name}\" cannot draw \"{string.Concat(lacking)}\""];
    }

    private static HashSet<string> BlanksOf(string text) => [.. Blank().Matches(text).Select(blank => blank.Value)];

    [GeneratedRegex(@"^([A-Z]\w*\.)+([A-Z0-9]\w*)?$")]
    private static partial Regex KeyLike();

    [GeneratedRegex(@"\{\d+")]
    private static partial Regex Blank();
}
