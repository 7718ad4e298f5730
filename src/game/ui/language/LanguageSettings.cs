namespace Mudpaw.UI;

/// <summary>How the type differs for one language.</summary>
/// <param name="code">The culture's code.</param>
/// <param name="differenceWithDefault">By how many points its texts are smaller.</param>
public sealed record LanguageFontEntry(string code, int differenceWithDefault);

/// <param name="languageSprites">Each language's flag, by its display name.</param>
/// <param name="specificFonts">The languages whose type differs.</param>
public sealed record LanguageSettings(Dictionary<string, Sprite> languageSprites, LanguageFontEntry[] specificFonts);
