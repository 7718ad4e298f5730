using SkiaSharp;

namespace Mudpaw.Dev;

/// <summary>Pictures of the running game, made without a display.</summary>
public static class Screenshot
{
    /// <summary>Writes the last frame as a PNG file, making its folder if need be.</summary>
    public static void Save(string path, int width = Screen.Width, int height = Screen.Height)
    {
        using var image = SkiaPainter.Paint(Renderer.Frame, width, height);
        WritePng(image, path);
    }

    internal static void WritePng(SKImage image, string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var png = image.Encode();
        File.WriteAllBytes(path, png.AsSpan());
    }
}
