namespace Mudpaw.UI;

/// <summary>How the type differs for one language.</summary>
/// <param name="code">The culture's code.</param>
/// <param name="font">The name of the font that its texts are drawn in, where the main font lacks a letter.</param>
/// <param name="differenceWithDefault">By how many points its texts are smaller.</param>
public sealed record LanguageFontEntry(string code, string font, int differenceWithDefault);

/// <param name="languageSprites">Each language's flag, by its display name.</param>
/// <param name="specificFonts">The languages whose type differs.</param>
public sealed record LanguageSettings(Dictionary<string, Sprite> languageSprites, LanguageFontEntry[] specificFonts);
