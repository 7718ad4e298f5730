using System.IO.Compression;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Mudpaw.Content;

/// <summary>Pixels as the game draws them: premultiplied RGBA, top row first.</summary>
internal sealed class Raster(int width, int height)
{
    private readonly uint[] pixels = new uint[width * height];

    public int Width => width;

    public int Height => height;

    /// <summary>Whether every pixel is fully opaque, so that the picture can be kept without its alpha.</summary>
    public bool IsOpaque => Array.TrueForAll(pixels, static pixel => pixel >> 24 == byte.MaxValue);

    private Span<byte> Bytes => MemoryMarshal.AsBytes(pixels.AsSpan());

    public static Raster Paint(int width, int height, Action<SKCanvas> paint)
    {
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        paint(canvas);

        var raster = new Raster(width, height);
        bitmap.GetPixelSpan().CopyTo(raster.Bytes);
        return raster;
    }

    public static Raster Inflate(int width, int height, byte[] deflated)
    {
        var raster = new Raster(width, height);
        using var stream = new DeflateStream(new MemoryStream(deflated), CompressionMode.Decompress);
        stream.ReadExactly(raster.Bytes);
        return raster;
    }

    public byte[] Deflate()
    {
        var deflated = new MemoryStream();
        using (var stream = new DeflateStream(deflated, CompressionLevel.Fastest))
            stream.Write(Bytes);

        return deflated.ToArray();
    }

    /// <summary>Copies another raster in, and repeats its outermost pixels in a border around it.</summary>
    public void Stamp(Raster source, int left, int top, int border)
    {
        for (var y = -border; y < source.Height + border; y++)
        {
            var from = source.Row(Math.Clamp(y, 0, source.Height - 1));
            var to = Row(top + y);
            to.Slice(left - border, border).Fill(from[0]);
            from.CopyTo(to[left..]);
            to.Slice(left + source.Width, border).Fill(from[^1]);
        }
    }

    private Span<uint> Row(int y) => pixels.AsSpan(y * width, width);
}
