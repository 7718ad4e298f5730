namespace Mudpaw.Content;

/// <summary>Shares out a bundle's pictures among pages.</summary>
internal static class AtlasPacker
{
    /// <summary>
    /// A picture of more pixels gets a page to itself, so that it takes memory only while it is shown.
    /// </summary>
    private const int LargestSharedArea = 640 * 640;

    public static List<PagePlan> Pack(string bundle, IEnumerable<Picture> pictures)
    {
        var byLargeness = pictures.ToLookup(picture => AreaOf(picture) > LargestSharedArea);
        var shared = byLargeness[false].OrderByDescending(picture => picture.Raster.Height).ToList();

        // A square page wastes little on its last shelf, and keeps a bundle on one page while it fits.
        var widest = shared.Select(picture => picture.Raster.Width).DefaultIfEmpty().Max();
        var shelfLength = (int)Math.Min(Math.Max(Math.Sqrt(shared.Sum(AreaOf)), widest), PagePlan.LongestSide);
        List<PagePlan> pages = [];
        foreach (var picture in shared)
        {
            if (pages is not [.., var last] || !last.TryAdd(picture))
                StartPage(picture);
        }

        foreach (var picture in byLargeness[true])
            StartPage(picture);

        return pages;

        void StartPage(Picture first)
        {
            pages.Add(new PagePlan($"{bundle}/atlas-{pages.Count}.page", shelfLength));
            pages[^1].TryAdd(first);
        }
    }

    private static long AreaOf(Picture picture) => picture.Raster.Width * picture.Raster.Height;
}
