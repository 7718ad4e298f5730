/*
 * Turns an SVG file into a Picture: size, pivot and slice come from the root element's attributes,
 * the pixels from a drawing scaled to whole pixels. The deflated pixels are cached, so the drawing
 * is made only when its key has no file yet. XML and format errors, also those raised while
 * drawing, leave as a ContentException with the file's path.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Mudpaw.Content;

/// <summary>Draws SVG files. What a file with the same bytes gave before is taken from the cache.</summary>
internal sealed class SvgReader(string sourceFolder, OutputFolder cache)
{
    private const float PixelsPerArtUnit = 2;

    public Picture Read(string file)
    {
        var path = Path.Combine(sourceFolder, file);
        try
        {
            return Read(Path.ChangeExtension(file, null), File.ReadAllBytes(path));
        }
        catch (Exception error) when (error is XmlException or FormatException)
        {
            throw new ContentException(path, error.Message);
        }
    }

    private Picture Read(string id, byte[] svg)
    {
        // A DOCTYPE is skipped here; with the default setting the reader would throw on it.
        var settings = new XmlReaderSettings { DtdProcessing = DtdProcessing.Ignore };
        using var root = XmlReader.Create(new MemoryStream(svg), settings);
        root.MoveToContent();
        if (Numbers(root, "viewBox", 4) is not [0, 0, > 0 and var artWidth, > 0 and var artHeight])
            throw new FormatException("A sprite needs a viewBox that starts at 0 0.");

        var size = new Vector2(artWidth, artHeight);
        var pivot = Numbers(root, "data-pivot", 2) is { } point ? new Vector2(point) : size / 2;
        var slice = Numbers(root, "data-slice", 4) is { } margins ? new Vector4(margins) : Vector4.Zero;
        var density = PixelsPerArtUnit * (Numbers(root, "data-density", 1)?[0] ?? 1);

        var (width, height) = (ToPixels(size.X * density), ToPixels(size.Y * density));
        // The hash covers data-density too, as part of the file. The size covers the constants:
        // after a change of PixelsPerArtUnit that alters it, old pixels are not found.
        var key = $"{Convert.ToHexString(SHA256.HashData(svg))}-{width}x{height}";
        var deflated = cache.ReadOrMake(key, () => Raster.Paint(width, height, Draw).Deflate());
        return new Picture(id, Raster.Inflate(width, height, deflated), size, pivot, slice);

        void Draw(SKCanvas canvas)
        {
            using var document = new SKSvg();
            var drawing = document.Load(new MemoryStream(svg)) ?? throw new FormatException("It cannot be drawn.");
            // Each axis has its own scale, so that the drawing fills the bitmap even after
            // rounding or clamping.
            canvas.Scale(width / drawing.CullRect.Width, height / drawing.CullRect.Height);
            canvas.DrawPicture(drawing);
        }
    }

    /// <summary>
    /// Rounds up, so 10.2 art units at 2 pixels each give 20.4 and then 21. The upper limit leaves
    /// room for the page's border.
    /// </summary>
    private static int ToPixels(float length) => Math.Clamp((int)MathF.Ceiling(length), 1, PagePlan.LongestPicture);

    /// <summary>
    /// Null means that the attribute is absent, and callers use their default; an empty one throws,
    /// as its count is 0.
    /// </summary>
    private static float[]? Numbers(XmlReader element, string attribute, int count)
    {
        if (element.GetAttribute(attribute)?.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries) is not { } words)
            return null;

        return words.Length == count
            ? Array.ConvertAll(words, word => float.Parse(word, CultureInfo.InvariantCulture))
            : throw new FormatException($"{attribute} takes {count} numbers.");
    }
}
