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
    private readonly List<Gap> gaps = [];

    public string File => file;

    public int Width { get; private set; }

    public int Height { get; private set; }

    public bool TryAdd(Picture picture)
    {
        var (width, height) = (picture.Raster.Width + 2 * Border, picture.Raster.Height + 2 * Border);
        if (TakeGap(width, height) is not { } gap)
            return false;

        // What the picture leaves of its gap, to its right and below it, is there for lower ones.
        gaps.Add(gap with { Left = gap.Left + width, Width = gap.Width - width });
        gaps.Add(gap with { Top = gap.Top + height, Width = width, Height = gap.Height - height });
        placed.Add((picture, gap.Left + Border, gap.Top + Border));
        Width = Math.Max(Width, gap.Left + width);
        Height = Math.Max(Height, gap.Top + height);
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

    /// <summary>The smallest gap that is large enough, or else a new shelf if the page can still grow.</summary>
    private Gap? TakeGap(int width, int height)
    {
        if (gaps.Where(gap => gap.Width >= width && gap.Height >= height).MinBy(gap => gap.Area) is { } found)
        {
            gaps.Remove(found);
            return found;
        }

        return Height + height <= LongestSide ? new Gap(0, Height, Math.Max(shelfLength, width), height) : null;
    }

    private sealed record Gap(int Left, int Top, int Width, int Height)
    {
        public int Area => Width * Height;
    }
}
