using System.IO.Compression;

namespace Mudpaw.Platform;

/// <summary>A page of sprites made by the content build. Its pixels stay in its file until a host needs them.</summary>
/// <param name="isOpaque">Every pixel is fully opaque, so that a host may keep the page in a smaller form.</param>
public sealed class AtlasPage(string file, int width, int height, bool isOpaque = false) : Texture(width, height)
{
    public bool IsOpaque => isOpaque;

    /// <summary>Reads the pixels, four bytes each: premultiplied RGBA, top row first.</summary>
    public Stream OpenPixels() => new DeflateStream(File.OpenRead(file), CompressionMode.Decompress);
}
