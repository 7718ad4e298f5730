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
    private const string Accented = "ÄÖÜäöüßÀÉàáâçèéêíñóôú";
    private const float ArtUnitsPerCell = 90;

    /// <summary>How far the outline reaches beyond a letter, in font sizes.</summary>
    private const float OutlineReach = 0.095f;

    private const string Folder = "common/fonts/";

    /// <summary>The HUD's texts are drawn from the cuts below this size.</summary>
    private const int FirstLargeSize = 60;

    /// <summary>Close enough together that none is ever shown at less than half its size.</summary>
    private static readonly int[] Sizes = [24, 38, 60, 96];

    private static IEnumerable<char> Characters =>
        [.. Span(' ', '~'), .. Punctuation, .. Accented, .. Span('А', 'я'), .. "Ёё"];

    /// <summary>
    /// The page of a letter that needs one of its own, if it does: the Cyrillic alphabet, which few of the game's
    /// languages use, and the large cuts, which windows and titles use but the HUD does not.
    /// </summary>
    public static string? OwnPageOf(string id)
    {
        if (!id.StartsWith(Folder, StringComparison.Ordinal))
            return null;

        var (cut, character) = (id[Folder.Length..id.LastIndexOf('/')], id[(id.LastIndexOf('/') + 1)..]);
        return int.TryParse(character, out var code) && code is >= 'Ѐ' and <= 'ӿ' ? "common/fonts-cyrillic"
            : int.Parse(cut.Split('-')[0], CultureInfo.InvariantCulture) >= FirstLargeSize ? "common/fonts-large"
            : null;
    }

    public static List<Picture> Bake(string sourceFolder, OutputFolder output)
    {
        using var typeface = SKTypeface.FromFile(Path.Combine(sourceFolder, FontFile))
            ?? throw new InvalidDataException($"{FontFile} is not a font.");
        using var font = new SKFont(typeface, typeface.UnitsPerEm) { Hinting = SKFontHinting.None };

        var advances = Characters.ToDictionary(character => character, c => font.MeasureText($"{c}") / font.Size);
        output.Write(FontIndex.Id + ".json", JsonSerializer.SerializeToUtf8Bytes(new FontIndex(Sizes, advances)));

        List<Picture> pictures = [];
        foreach (var size in Sizes)
        {
            font.Size = size;
            var reach = size * OutlineReach;
            foreach (var character in Characters.Where(character => !char.IsWhiteSpace(character)))
            {
                using var shape = font.GetTextPath($"{character}");
                pictures.Add(Draw(FontIndex.SpriteId(size, outline: false, character), shape, size, 0));
                pictures.Add(Draw(FontIndex.SpriteId(size, outline: true, character), shape, size, reach));
            }
        }

        return pictures;
    }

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
