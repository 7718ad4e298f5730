/*
 * Expresses each filter as a function from a pixel's position to its new colour, which Filter has
 * painted into a texture of the source's size. Filters that need just the pixel itself mostly go
 * through Recolor, which keeps alpha. SobelFilter and Convolution also read neighbours, and count
 * on the texture to answer positions beyond its edges. The source is only read, so a neighbour
 * never shows a value that is already filtered.
 */
using System.Diagnostics;
using Pellmore.SDK.Core;

namespace Pellmore.SDK.Utils;

/// <summary>Filters that make a new texture from another. Past its edges, a texture repeats its border.</summary>
public static partial class TextureFilter
{
    /// <summary>
    /// The weights sum to 1, so a grey pixel keeps its value.
    /// </summary>
    private static readonly Vector3 LuminanceWeights = new(0.299f, 0.587f, 0.114f);
    private static readonly Vector3 IntensityWeights = new(0.2125f, 0.7154f, 0.0721f);
    /// <summary>
    /// Added to the grey value, so 0.5 becomes 0.691 red, 0.446 green and 0.279 blue.
    /// </summary>
    private static readonly Vector3 SepiaTint = new(0.191f, -0.054f, -0.221f);

    /// <summary>Gives one pixel of the result.</summary>
    public delegate Color FilterMethod(int x, int y);

    public static PixelTexture Filter(PixelTexture inTex, FilterMethod method)
    {
        var watch = Stopwatch.StartNew();
        var result = TextureScale.Paint(inTex.Width, inTex.Height, method);
        Log.Verbose($"Texture filter time: {watch.Elapsed.TotalSeconds}");
        return result;
    }

    /// <summary>
    /// Pixels lie row by row, and positions outside move to the nearest edge: (-1, 5) in a 4 by 3
    /// texture gives 2 * 4 + 0 = 8.
    /// </summary>
    public static int GetIndex(int x, int y, int width, int height) =>
        Math.Clamp(y, 0, height - 1) * width + Math.Clamp(x, 0, width - 1);

    public static PixelTexture Grayscale(PixelTexture inTex) => Recolor(inTex, rgb => new Vector3(Luminance(rgb)));

    public static PixelTexture Sepia(PixelTexture inTex) =>
        Recolor(inTex, rgb => new Vector3(Luminance(rgb)) + SepiaTint);

    /// <summary>
    /// A luminance equal to the threshold turns black. The source's alpha is not carried over.
    /// </summary>
    public static PixelTexture Threshold(PixelTexture inTex, float threshold) =>
        Filter(inTex, (x, y) => Luminance(Rgb(inTex[x, y])) > threshold ? Color.White : Color.Black);

    /// <summary>
    /// With all three settings at 1 the colours stay as they are. The order matters, since each
    /// step works on the result of the one before.
    /// </summary>
    public static PixelTexture ContrasteSaturationBrightness(
        PixelTexture inTex,
        float contrast,
        float saturation,
        float brightness) => Recolor(inTex, rgb =>
    {
        var lit = rgb * brightness;
        // Saturation 0 gives plain grey, and above 1 the colour moves further from grey.
        var saturated = Vector3.Lerp(new Vector3(Vector3.Dot(lit, IntensityWeights)), lit, saturation);
        // Contrast pulls towards or pushes away from middle grey: at 2, a channel of 0.8 becomes
        // 1.1, which is not clamped here.
        return Vector3.Lerp(new Vector3(0.5f), saturated, contrast);
    });

    /// <summary>The slopes of the luminance, encoded as in a normal map.</summary>
    public static PixelTexture SobelFilter(PixelTexture inTex) => Filter(inTex, (x, y) =>
    {
        // The difference lies between -1 and 1 and is moved into 0 to 1 below, so a flat area
        // gives 0.5 for both slopes.
        var across = Luminance(Rgb(inTex[x + 1, y]) - Rgb(inTex[x - 1, y]));
        var up = Luminance(Rgb(inTex[x, y + 1]) - Rgb(inTex[x, y - 1]));
        return new Color((across + 1) / 2, (up + 1) / 2, 1);
    });

    /// <summary>Applies a kernel as many times over as asked.</summary>
    public static PixelTexture Convolution(PixelTexture inTex, float[][] kernel, int iteration = 1)
    {
        // Earlier passes run first, each into a texture of its own: a count of 3 filters the
        // result of 2. A count below 1 still gives one pass.
        var source = iteration > 1 ? Convolution(inTex, kernel, iteration - 1) : inTex;
        return Filter(source, (x, y) =>
        {
            var sum = Vector3.Zero;
            foreach (var (row, weights) in kernel.Index())
            {
                // Subtracting half the length centres the kernel: with three columns, column 0
                // reads x - 1 and column 2 reads x + 1. The kernel is not mirrored, which matters
                // for a lopsided one.
                foreach (var (column, weight) in weights.Index())
                    sum += weight * Rgb(source[x + column - weights.Length / 2, y + row - kernel.Length / 2]);
            }

            // Only the colour is convolved; alpha comes from the centre pixel.
            return WithRgb(source[x, y], sum);
        });
    }

    private static PixelTexture Recolor(PixelTexture inTex, Func<Vector3, Vector3> change) =>
        Filter(inTex, (x, y) => WithRgb(inTex[x, y], change(Rgb(inTex[x, y]))));

    private static float Luminance(Vector3 rgb) => Vector3.Dot(rgb, LuminanceWeights);

    private static Vector3 Rgb(Color color) => new(color.R, color.G, color.B);

    private static Color WithRgb(Color color, Vector3 rgb) => new(rgb.X, rgb.Y, rgb.Z, color.A);
}
