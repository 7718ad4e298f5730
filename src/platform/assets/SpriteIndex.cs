namespace Mudpaw.Platform;

/// <summary>
/// Where the content build has put every sprite. The build compiles this file too, and writes what it describes.
/// </summary>
internal sealed record SpriteIndex(List<SpriteIndex.Page> Pages, Dictionary<string, SpriteIndex.Entry> Sprites)
{
    public const string FileName = "sprites.index";

    /// <summary>A file of deflated pixels: premultiplied RGBA, top row first.</summary>
    /// <param name="Opaque">Every pixel is fully opaque.</param>
    internal sealed record Page(string File, int Width, int Height, bool Opaque);

    /// <param name="Page">The number of its page.</param>
    /// <param name="Pixels">Its left, top, width and height on that page.</param>
    /// <param name="Size">Its width and height in art units.</param>
    /// <param name="Pivot">From its top left, in art units.</param>
    /// <param name="Slice">The left, top, right and bottom margins, in art units.</param>
    internal sealed record Entry(int Page, int[] Pixels, float[] Size, float[] Pivot, float[] Slice);
}
