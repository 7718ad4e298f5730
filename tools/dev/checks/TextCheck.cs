using System.Text.RegularExpressions;

namespace Mudpaw.Dev;

/// <summary>Every key that is named has a text, and every language has the same keys with the same blanks.</summary>
internal sealed partial class TextCheck : IContentCheck
{
    private static IReadOnlyDictionary<string, string> English => Texts.Table(Texts.FallbackCode);

    public IEnumerable<string> Faults() =>
        UnknownKeys().Concat(Texts.Cultures.SelectMany(culture => DifferencesFromEnglish(culture.Name)));

    // A key is known by its look; one that ends in a dot is the stem of a numbered or named family.
    private static IEnumerable<string> UnknownKeys() =>
        from mention in Mention.All()
        where KeyLike().IsMatch(mention.Text) && !English.ContainsKey(mention.Text)
        where !English.Keys.Any(key => key.StartsWith(mention.Text.TrimEnd('.') + "."))
        select $"{mention.Place}: there is no text \"{mention.Text}\"";

    private static IEnumerable<string> DifferencesFromEnglish(string language)
    {
        var table = Texts.Table(language);
        foreach (var key in English.Keys.Union(table.Keys))
        {
            if (!table.TryGetValue(key, out var text) || !English.TryGetValue(key, out var original))
                yield return $"the text \"{key}\" is in only one of English and \"{language}\"";
            else if (!BlanksOf(text).SetEquals(BlanksOf(original)))
                yield return $"the text \"{key}\" has other blanks in \"{language}\" than in English";
        }
    }

    private static HashSet<string> BlanksOf(string text) => [.. Blank().Matches(text).Select(blank => blank.Value)];

    [GeneratedRegex(@"^([A-Z]\w*\.)+([A-Z0-9]\w*)?$")]
    private static partial Regex KeyLike();

    [GeneratedRegex(@"\{\d+")]
    private static partial Regex Blank();
}
