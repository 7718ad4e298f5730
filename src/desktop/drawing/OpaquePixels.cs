namespace Mudpaw.Desktop;

/// <summary>
/// Turns opaque pixels into five bits of red, six of green and five of blue: half the memory. A fine pattern of
/// rounding up and down keeps smooth gradients from falling into bands.
/// </summary>
public static class OpaquePixels
{
    private const int PixelBytes = 4;

    private static readonly int[] Pattern = [0, 8, 2, 10, 12, 4, 14, 6, 3, 11, 1, 9, 15, 7, 13, 5];

    /// <param name="rgba">Whole rows of four bytes a pixel.</param>
    /// <param name="width">The pixels in a row.</param>
    /// <param name="firstRow">Where the rows lie in the picture, so that the pattern runs on across strips.</param>
    /// <param name="target">A value for each pixel.</param>
    public static void Pack(ReadOnlySpan<byte> rgba, int width, int firstRow, Span<ushort> target)
    {
        for (var i = 0; i < rgba.Length / PixelBytes; i++)
        {
            var (x, y) = (i % width, firstRow + i / width);
            var nudge = (Pattern[(y & 3) * 4 + (x & 3)] + 0.5f) / Pattern.Length;
            var red = Quantize(rgba[i * PixelBytes], 31, nudge);
            var green = Quantize(rgba[i * PixelBytes + 1], 63, nudge);
            var blue = Quantize(rgba[i * PixelBytes + 2], 31, nudge);
            target[i] = (ushort)(red << 11 | green << 5 | blue);
        }
    }

    private static int Quantize(byte channel, int levels, float nudge) =>
        Math.Min(levels, (int)(channel * levels / 255f + nudge));
}
