/*
 * Cuts the sprite's rectangle out of its atlas page, undoes the premultiplied alpha and hands the
 * bytes to SDL with straight alpha.
 */
namespace Mudpaw.Desktop;

/// <summary>Gives the window a sprite as its icon.</summary>
internal static class WindowIcon
{
    private const int PixelBytes = 4;
    private const int AlphaByte = 3;

    public static void Set(nint window, Sprite sprite)
    {
        var page = (AtlasPage)sprite.Texture;
        var area = sprite.Region.Transformed(Matrix3x2.CreateScale(page.Width, page.Height));
        var (left, top) = (Maths.RoundToInt(area.Min.X), Maths.RoundToInt(area.Min.Y));
        var (width, height) = (Maths.RoundToInt(area.Width), Maths.RoundToInt(area.Height));

        var icon = new byte[width * height * PixelBytes];
        var row = new byte[page.Width * PixelBytes];
        using var pixels = page.OpenPixels();
        // Rows are read in order from the top of the page, so a negative y reads past those above
        // the sprite: with top at 2, rows -2 and -1 are dropped.
        for (var y = -top; y < height; y++)
        {
            pixels.ReadExactly(row);
            if (y >= 0)
                Array.Copy(row, left * PixelBytes, icon, y * width * PixelBytes, width * PixelBytes);
        }

        Unpremultiply(icon);
        Sdl.SetWindowIcon(window, icon, width, height);
    }

    private static void Unpremultiply(byte[] pixels)
    {
        for (var first = 0; first < pixels.Length; first += PixelBytes)
        {
            var alpha = pixels[first + AlphaByte];
            // Alpha 0 is skipped, as it would divide by zero. A channel of 64 at alpha 128 becomes
            // 64 * 255 / 128 = 127.
            for (var channel = 0; channel < AlphaByte && alpha > 0; channel++)
                pixels[first + channel] = (byte)(pixels[first + channel] * byte.MaxValue / alpha);
        }
    }
}
