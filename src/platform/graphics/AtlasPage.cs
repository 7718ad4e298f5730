using System.IO.Compression;

namespace Mudpaw.Platform;

/// <summary>A page of sprites made by the content build. Its pixels stay in its file until a host needs them.</summary>
public sealed class AtlasPage(string file, int width, int height) : Texture(width, height)
{
    /// <summary>Reads the pixels, four bytes each: premultiplied RGBA, top row first.</summary>
    public Stream OpenPixels() => new DeflateStream(File.OpenRead(file), CompressionMode.Decompress);
}
