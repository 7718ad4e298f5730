/*
 * Resizes a texture by working out each pixel of the new one from the old. ThreadedScale picks
 * Point or Bilinear, and both hand Paint a function from target position to colour. Paint calls it
 * from several threads at once, so that function may only read what the rows share.
 */
namespace Pellmore.SDK.Utils;

/// <summary>Makes a texture of another size, sharing the rows out among the processor's cores.</summary>
public static class TextureScale
{
    public static PixelTexture Point(PixelTexture tex, int newWidth, int newHeight) =>
        Paint(newWidth, newHeight, (x, y) => tex[x * tex.Width / newWidth, y * tex.Height / newHeight]);

    public static PixelTexture Bilinear(PixelTexture tex, int newWidth, int newHeight)
    {
        // Width - 1 keeps x + 1 inside the source: from 4 pixels to 8 the ratio is 3/8, so x = 7
        // lands at 2.625 and blends pixels 2 and 3.
        var ratio = new Vector2(tex.Width - 1, tex.Height - 1) / new Vector2(newWidth, newHeight);
        return Paint(newWidth, newHeight, (x, y) => SampleBetween(tex, new Vector2(x, y) * ratio));
    }

    public static PixelTexture ThreadedScale(PixelTexture tex, int newWidth, int newHeight, bool useBilinear) =>
        useBilinear ? Bilinear(tex, newWidth, newHeight) : Point(tex, newWidth, newHeight);

    /// <summary>The blend of the four pixels around a point.</summary>
    internal static Color SampleBetween(PixelTexture tex, Vector2 point)
    {
        var (x, y) = ((int)point.X, (int)point.Y);
        var lower = Color.Lerp(tex[x, y], tex[x + 1, y], point.X - x);
        var upper = Color.Lerp(tex[x, y + 1], tex[x + 1, y + 1], point.X - x);
        return Color.Lerp(lower, upper, point.Y - y);
    }

    internal static PixelTexture Paint(int width, int height, TextureFilter.FilterMethod colorAt)
    {
        var result = new PixelTexture(width, height);
        Parallel.For(0, height, y =>
        {
            for (var x = 0; x < width; x++)
                result[x, y] = colorAt(x, y);
        });
        // Parallel.For returns only when all rows are done, so Apply comes after the last write.
        result.Apply();
        return result;
    }
}
