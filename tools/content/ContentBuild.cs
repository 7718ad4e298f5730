using System.Text.Json;

namespace Mudpaw.Content;

/// <summary>
/// Turns the content folder into what the game loads: atlas pages, their index, and copies of the data.
/// </summary>
internal sealed class ContentBuild(string sourceFolder, string buildFolder)
{
    private const string LayerFile = "layer.json";

    private static readonly string[] CopiedExtensions = [".json", ".txt", ".ogg", ".ttf"];
    private static readonly string[] SourceOnlyFolders = ["audio/recipes/", "audio/scores/"];

    private readonly OutputFolder output = new(Path.Combine(buildFolder, "content"));
    private readonly OutputFolder cache = new(Path.Combine(buildFolder, "cache"));

    public void Run()
    {
        var files = ListSources();
        foreach (var file in files.Where(file => CopiedExtensions.Contains(Path.GetExtension(file))))
            output.Write(file, File.ReadAllBytes(Path.Combine(sourceFolder, file)));

        var index = WritePages([.. DrawSprites(files), .. FontBaker.Bake(sourceFolder, output)], LayerFolders(files));
        output.Write(SpriteIndex.FileName, JsonSerializer.SerializeToUtf8Bytes(index, JsonSerializerOptions.Web));
        output.RemoveLeftovers();
        cache.RemoveLeftovers();

        // The index's date tells the next build how new the content is.
        File.SetLastWriteTimeUtc(output.PathOf(SpriteIndex.FileName), DateTime.UtcNow);
    }

    /// <summary>
    /// Shown only by some windows and scenes: on pages of their own, they take the device's memory only while shown.
    /// </summary>
    private static readonly string[] FoldersOnOwnPages =
        ["common/app_icon", "common/loading/", "common/location-cards/", "common/logo/", "dogs/wear/icons/", "main/shops/",
         "main/roulette/", "main/tutorial/", "locations_common/altars/", "locations_common/portal/",
         "locations_common/pyramid/"];

    // The HUD takes turns between its own pictures and the common kit and letters: on one page they are one batch.
    private static string PageOwnerOf(Picture picture, IEnumerable<string> ownFolders) =>
        ownFolders.FirstOrDefault(folder => picture.Id.StartsWith(folder, StringComparison.Ordinal)) is { } own
            ? own.TrimEnd('/')
            : FontBaker.OwnPageOf(picture.Id) is { } fontPage ? fontPage
            : picture.Bundle == "main" ? "common"
            : picture.Bundle;

    /// <summary>
    /// A layer of the ground shows only at its own depths, so that at most two of them are in view. The ground draws
    /// each kind of piece in turn, the earth of every cell, then their rims and so on, and so a layer apart costs a few
    /// batches a frame, not one for each cell.
    /// </summary>
    private static List<string> LayerFolders(List<string> files) =>
        [.. files.Where(file => Path.GetFileName(file) == LayerFile).Select(file => file[..^LayerFile.Length])];

    private List<string> ListSources() =>
    [
        .. Directory.EnumerateFiles(sourceFolder, "*", SearchOption.AllDirectories)
            .Select(path => Path.GetRelativePath(sourceFolder, path).Replace('\\', '/'))
            .Where(file => !SourceOnlyFolders.Any(folder => file.StartsWith(folder, StringComparison.Ordinal))),
    ];

    private IEnumerable<Picture> DrawSprites(List<string> files)
    {
        var reader = new SvgReader(sourceFolder, cache);
        return files.Where(file => Path.GetExtension(file) == ".svg").AsParallel().Select(reader.Read);
    }

    private SpriteIndex WritePages(List<Picture> pictures, List<string> layerFolders)
    {
        string[] ownFolders = [.. FoldersOnOwnPages, .. layerFolders];
        var pages = pictures
            .OrderBy(picture => picture.Id, StringComparer.Ordinal)
            .GroupBy(picture => PageOwnerOf(picture, ownFolders))
            .SelectMany(bundle => AtlasPacker.Pack(bundle.Key, bundle))
            .ToList();
        var opaque = new bool[pages.Count];
        Parallel.For(0, pages.Count, number =>
        {
            var raster = pages[number].Compose();
            opaque[number] = raster.IsOpaque;
            output.Write(pages[number].File, raster.Deflate());
        });

        return new SpriteIndex(
            [.. pages.Select((page, number) => new SpriteIndex.Page(page.File, page.Width, page.Height, opaque[number]))],
            pages.SelectMany((page, number) => page.Entries(number)).ToDictionary());
    }
}
