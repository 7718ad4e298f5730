namespace Mudpaw.Platform;

/// <summary>The shapes of a font drawn at one size. Their bounds are in font sizes, around the pen.</summary>
internal sealed record FontCut(int Pixels, Dictionary<char, Sprite> Letters, Dictionary<char, Sprite> Outlines);

/// <summary>The game's type, as the content build has drawn it.</summary>
internal sealed class Font(Dictionary<char, float> advances, FontCut[] cuts)
{
    private const char Unknown = '?';

    private readonly Dictionary<char, float> advances = advances;
    private readonly FontCut[] cuts = cuts;

    /// <summary>Keeps text sharp in a window somewhat larger than the screen's own size.</summary>
    private const float Headroom = 1.2f;

    public static Font Main => field ??= Assets.Shared(FontIndex.IdIn(FontIndex.MainFolder), Load);

    /// <summary>What texts are drawn in now: the main font, or a language's own font in front of it.</summary>
    public static Font Current
    {
        get => field ??= Main;
        private set;
    }

    public Letter LetterFor(char character, Color? color)
    {
        if (character == '\n')
            return new Letter(character, 0, color);

        var known = advances.ContainsKey(character) ? character : Unknown;
        return new Letter(known, advances[known], color);
    }

    public bool Has(char character) => advances.ContainsKey(character);

    /// <summary>The smallest cut that need not be enlarged: a much larger one would look ragged.</summary>
    public FontCut CutFor(float pixels)
    {
        foreach (var cut in cuts)
        {
            if (cut.Pixels >= pixels * Headroom)
                return cut;
        }

        return cuts[^1];
    }

    public static void Use(string? font)
    {
        var own = font is null ? null : Assets.Shared(FontIndex.IdIn(FontIndex.FolderOf(font)), Load);
        Current = own is null ? Main : Main.Under(own);
    }

    private static Font Load(string id)
    {
        var folder = id[..id.LastIndexOf('/')];
        var index = Assets.Data<FontIndex>(id);
        var cuts = index.Sizes.Select(size => new FontCut(size, Shapes(size, false), Shapes(size, true)));
        return new Font(index.Advances, [.. cuts]);

        Dictionary<char, Sprite> Shapes(int size, bool outline) => index.Advances.Keys
            .Where(character => !char.IsWhiteSpace(character))
            .ToDictionary(character => character, c => Assets.Sprite(FontIndex.SpriteId(folder, size, outline, c)));
    }

    /// <summary>This font, where the other has no letter of its own.</summary>
    private Font Under(Font other)
    {
        var merged = cuts.Select(cut =>
        {
            var theirs = other.CutFor(cut.Pixels / Headroom);
            return new FontCut(cut.Pixels, Merge(cut.Letters, theirs.Letters), Merge(cut.Outlines, theirs.Outlines));
        });
        return new Font(Merge(advances, other.advances), [.. merged]);
    }

    private static Dictionary<char, T> Merge<T>(Dictionary<char, T> under, Dictionary<char, T> over) =>
        new(under.Concat(over).GroupBy(pair => pair.Key).Select(group => group.Last()));
}

/// <summary>The font that texts are drawn in.</summary>
public static class TextFont
{
    /// <summary>
    /// Draws the letters that the named font has in it, and all others in the main font; no name is the main font.
    /// </summary>
    public static void Use(string? font) => Font.Use(font);

    /// <summary>Whether the font in use can draw the character.</summary>
    public static bool Has(char character) => Font.Current.Has(character);
}
