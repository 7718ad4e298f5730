namespace Mudpaw.Platform;

/// <summary>The shapes of a font drawn at one size. Their bounds are in font sizes, around the pen.</summary>
internal sealed record FontCut(int Pixels, Dictionary<char, Sprite> Letters, Dictionary<char, Sprite> Outlines);

/// <summary>The game's type, as the content build has drawn it.</summary>
internal sealed class Font(Dictionary<char, float> advances, FontCut[] cuts)
{
    private const char Unknown = '?';

    /// <summary>Keeps text sharp in a window somewhat larger than the screen's own size.</summary>
    private const float Headroom = 1.2f;

    public static Font Main => field ??= Assets.Shared(FontIndex.Id, Load);

    public Letter LetterFor(char character, Color? color)
    {
        if (character == '\n')
            return new Letter(character, 0, color);

        var known = advances.ContainsKey(character) ? character : Unknown;
        return new Letter(known, advances[known], color);
    }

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

    private static Font Load(string id)
    {
        var index = Assets.Data<FontIndex>(id);
        var cuts = index.Sizes.Select(size => new FontCut(size, Shapes(size, false), Shapes(size, true)));
        return new Font(index.Advances, [.. cuts]);

        Dictionary<char, Sprite> Shapes(int size, bool outline) => index.Advances.Keys
            .Where(character => !char.IsWhiteSpace(character))
            .ToDictionary(character => character, c => Assets.Sprite(FontIndex.SpriteId(size, outline, c)));
    }
}
