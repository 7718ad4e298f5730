namespace Mudpaw.Content;

/// <summary>An atlas page being filled, shelf by shelf from the top. It is only as large as what it holds.</summary>
internal sealed class PagePlan(string file, int shelfLength)
{
    /// <summary>Every graphics driver in use takes textures of this size.</summary>
    public const int LongestSide = 4096;

    public const int LongestPicture = LongestSide - 2 * Border;

    /// <summary>Smoothing reads just past a sprite's edge. Repeating the edge there keeps seams from showing.</summary>
    private const int Border = 1;

    private readonly List<(Picture Picture, int Left, int Top)> placed = [];
    private int shelfTop;
    private int shelfUsed;

    public string File => file;

    public int Width { get; private set; }

    public int Height { get; private set; }

    public bool TryAdd(Picture picture)
    {
        var (width, height) = (picture.Raster.Width + 2 * Border, picture.Raster.Height + 2 * Border);
        var (left, top) = shelfUsed + width <= shelfLength ? (shelfUsed, shelfTop) : (0, Height);
        if (top + height > LongestSide)
            return false;

        placed.Add((picture, left + Border, top + Border));
        (shelfUsed, shelfTop) = (left + width, top);
        Width = Math.Max(Width, shelfUsed);
        Height = Math.Max(Height, top + height);
        return true;
    }

    public Raster Compose()
    {
        var page = new Raster(Width, Height);
        foreach (var (picture, left, top) in placed)
            page.Stamp(picture.Raster, left, top, Border);

        return page;
    }

    public IEnumerable<(string Id, SpriteIndex.Entry Entry)> Entries(int pageNumber)
    {
        foreach (var ((id, raster, size, pivot, slice), left, top) in placed)
        {
            yield return (id, new SpriteIndex.Entry(
                pageNumber,
                [left, top, raster.Width, raster.Height],
                [size.X, size.Y],
                [pivot.X, pivot.Y],
                [slice.X, slice.Y, slice.Z, slice.W]));
        }
    }
}
