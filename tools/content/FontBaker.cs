using System.Globalization;
using System.Text.Json;
using SkiaSharp;

namespace Mudpaw.Content;

/// <summary>
/// Draws the font's characters as white sprites, so that text shares a page and a batch with the panels.
/// </summary>
internal static class FontBaker
{
    private const string FontFile = "common/fonts/Nunito-ExtraBold.ttf";
    private const string Punctuation = "×−–—…„“”‚‘’«»•·°©€№¡¿\u00a0";
    private const string Accented = "ÀÁÂÃÄÇÈÉÊÍÓÔÕÖÚÜßàáâãäçèéêìíîñòóôõöùúûü";
    private const float ArtUnitsPerCell = 90;

    /// <summary>Marks that Chinese and Japanese set a full character wide, and so take from their own font.</summary>
    private const string WideMarks = "“”‘’…";

    /// <summary>How far the outline reaches beyond a letter, in font sizes.</summary>
    private const float OutlineReach = 0.095f;

    private const string Folder = "common/fonts/";

    /// <summary>The HUD's texts are drawn from the cuts below this size.</summary>
    private const int FirstLargeSize = 60;

    /// <summary>Close enough together that none is ever shown at less than half its size.</summary>
    private static readonly int[] Sizes = [24, 38, 60, 96];

    /// <summary>
    /// A font for some languages only, such as Chinese, has hundreds of letters: one size keeps their page small.
    /// </summary>
    private static readonly int[] LanguageFontSizes = [48];

    private const string LanguagesFile = "common/languages.json";
    private const string OwnNameKey = "LanguagePanel.OwnName";
    private const string SettingsFile = "common/SharedAssets/PellmoreSettings.json";
    private const string JapaneseCode = "ja";

    private static IEnumerable<char> Characters =>
        [.. Span(' ', '~'), .. Punctuation, .. Accented, .. Span('А', 'я'), .. "Ёё"];

    /// <summary>
    /// The page of a letter that needs one of its own, if it does: the Cyrillic alphabet, which few of the game's
    /// languages use, each large cut, which windows and titles use but the HUD does not, and each font that only some
    /// languages use. A hint or a window's text takes one large cut at a time, and so holds only that one's page.
    /// </summary>
    public static string? OwnPageOf(string id)
    {
        if (!id.StartsWith(Folder, StringComparison.Ordinal))
            return null;

        var parts = id[Folder.Length..].Split('/');
        if (parts is [var font, _, _])
            return $"common/fonts-{font}";

        var (cut, character) = (parts[0], parts[^1]);
        var size = int.Parse(cut.Split('-')[0], CultureInfo.InvariantCulture);
        return int.TryParse(character, out var code) && code is >= 'Ѐ' and <= 'ӿ' ? "common/fonts-cyrillic"
            : size >= FirstLargeSize ? $"common/fonts-{size}"
            : null;
    }

    public static List<Picture> Bake(string sourceFolder, OutputFolder output)
    {
        using var main = Face.Open(sourceFolder, FontFile);
        var languageFonts = LanguageFonts(sourceFolder)
            .Select(entry => (entry.Code, entry.Font, Face: Face.Open(sourceFolder, $"{Folder}{entry.Font}.otf")))
            .ToList();
        try
        {
            // The language list names each language in its own words, whatever the language shown.
            var names = languageFonts.SelectMany(entry => OwnNameOf(sourceFolder, entry.Code).Except(Characters)
                .Select(character => (character, entry.Face)));
            List<(char, Face)> letters = [.. Characters.Select(character => (character, main)), .. names];
            var pictures = BakeFace(output, FontIndex.MainFolder, Sizes, letters);
            foreach (var (code, font, face) in languageFonts)
            {
                var own = LettersOf(sourceFolder, code).Except(Characters.Except(WideMarks))
                    .Select(character => (character, face));
                pictures.AddRange(BakeFace(output, FontIndex.FolderOf(font), LanguageFontSizes, [.. own]));
            }

            return pictures;
        }
        finally
        {
            languageFonts.ForEach(entry => entry.Face.Dispose());
        }
    }

    private static List<Picture> BakeFace(
        OutputFolder output, string folder, int[] sizes, List<(char Character, Face Face)> letters)
    {
        if (letters.FirstOrDefault(letter => !letter.Face.Has(letter.Character)) is ({ } missing, { } lacking))
            throw new ContentException(lacking.File, $"it has no \"{missing}\"; tools/fonts/subset-cjk.sh adds it.");

        var advances = letters.ToDictionary(
            letter => letter.Character,
            letter => letter.Face.Advance(letter.Character));
        var index = JsonSerializer.SerializeToUtf8Bytes(new FontIndex(sizes, advances));
        output.Write(FontIndex.IdIn(folder) + ".json", index);

        List<Picture> pictures = [];
        foreach (var size in sizes)
        {
            var reach = size * OutlineReach;
            foreach (var (character, face) in letters.Where(letter => !char.IsWhiteSpace(letter.Character)))
            {
                using var shape = face.Shape(character, size);
                pictures.Add(Draw(FontIndex.SpriteId(folder, size, outline: false, character), shape, size, 0));
                pictures.Add(Draw(FontIndex.SpriteId(folder, size, outline: true, character), shape, size, reach));
            }
        }

        return pictures;
    }

    /// <summary>The language's name in its own words, as the language list shows it.</summary>
    private static string OwnNameOf(string sourceFolder, string code) =>
        TextsOf(sourceFolder, code).GetValueOrDefault(OwnNameKey, "");

    /// <summary>The languages whose texts are drawn in a font of their own, and that font's name.</summary>
    private static IEnumerable<(string Code, string Font)> LanguageFonts(string sourceFolder)
    {
        using var settings = JsonDocument.Parse(File.ReadAllBytes(Path.Combine(sourceFolder, LanguagesFile)));
        return
        [
            .. settings.RootElement.GetProperty("specificFonts").EnumerateArray()
                .Select(entry => (entry.GetProperty("code").GetString()!, entry.GetProperty("font").GetString()!)),
        ];
    }

    /// <summary>Every character that the language's texts use, but for spaces and line breaks.</summary>
    private static IEnumerable<char> LettersOf(string sourceFolder, string code) =>
        TextsOf(sourceFolder, code).Values
            .Append(code == JapaneseCode ? JapaneseTitle(sourceFolder) : "")
            .SelectMany(text => text)
            .Where(character => !char.IsWhiteSpace(character))
            .Distinct()
            .Order();

    /// <summary>The game's name under its title, which the settings hold rather than the texts.</summary>
    private static string JapaneseTitle(string sourceFolder)
    {
        using var settings = JsonDocument.Parse(File.ReadAllBytes(Path.Combine(sourceFolder, SettingsFile)));
        return settings.RootElement.TryGetProperty("applicationSettings", out var application)
            && application.TryGetProperty("japaneseTitle", out var title) ? title.GetString() ?? "" : "";
    }

    private static Dictionary<string, string> TextsOf(string sourceFolder, string code) =>
        Directory.EnumerateFiles(Path.Combine(sourceFolder, "common/texts", code), "*.json")
            .SelectMany(file => JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllBytes(file))!)
            .ToDictionary();

    private static IEnumerable<char> Span(char first, char last) =>
        Enumerable.Range(first, last - first + 1).Select(code => (char)code);

    private static Picture Draw(string id, SKPath shape, int size, float reach)
    {
        // One clear pixel all round lets the edge fade out when it is smoothed.
        var box = SKRectI.Ceiling(SKRect.Inflate(shape.TightBounds, reach + 1, reach + 1), outwards: true);
        var raster = Raster.Paint(box.Width, box.Height, canvas =>
        {
            using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
            canvas.Translate(-box.Left, -box.Top);
            canvas.DrawPath(shape, paint);
            if (reach == 0)
                return;

            (paint.Style, paint.StrokeWidth, paint.StrokeJoin) = (SKPaintStyle.Stroke, 2 * reach, SKStrokeJoin.Round);
            canvas.DrawPath(shape, paint);
        });

        var scale = ArtUnitsPerCell / size;
        var pen = -new Vector2(box.Left, box.Top);
        return new Picture(id, raster, new Vector2(box.Width, box.Height) * scale, pen * scale);
    }
}

/// <summary>A font file, opened to measure and draw its letters.</summary>
internal sealed class Face(string file, SKTypeface typeface) : IDisposable
{
    private readonly SKFont font = new(typeface, typeface.UnitsPerEm) { Hinting = SKFontHinting.None };

    public string File => file;

    public static Face Open(string sourceFolder, string file) =>
        new(file, SKTypeface.FromFile(Path.Combine(sourceFolder, file))
            ?? throw new InvalidDataException($"{file} is not a font."));

    public bool Has(char character) => font.GetGlyph(character) != 0;

    /// <summary>How far the letter moves the pen, in font sizes.</summary>
    public float Advance(char character) => font.MeasureText($"{character}") / font.Size;

    public SKPath Shape(char character, int size)
    {
        font.Size = size;
        var shape = font.GetTextPath($"{character}");
        font.Size = typeface.UnitsPerEm;
        return shape;
    }

    public void Dispose()
    {
        font.Dispose();
        typeface.Dispose();
    }
}
