/*
 * Writes picture sheets of the art under the target folder: sprites by folder, rig poses and a
 * size comparison. An optional second argument narrows all three to one content folder, and only
 * without it are the game's screens pictured too.
 */
namespace Mudpaw.Dev;

internal sealed class GalleryCommand : ICommand
{
    public string Name => "gallery";

    public string Arguments => "DIR [CONTENT_FOLDER]";

    public string Summary => "Writes contact sheets of the art, or of one folder of it, into DIR.";

    public int Run(string[] arguments)
    {
        if (arguments.Length is not (1 or 2))
            throw new UsageException();

        using var engine = new HeadlessEngine();
        var contentFolder = arguments.ElementAtOrDefault(1) ?? "";
        WriteSprites(arguments[0], contentFolder);
        Filmstrips.Write(arguments[0], contentFolder);
        Lineup.Write(arguments[0], contentFolder);
        if (arguments.Length == 1)
            ScreensCommand.Write(Path.Combine(arguments[0], "screens"));

        return 0;
    }

    private static void WriteSprites(string target, string contentFolder)
    {
        // The key is the id up to and including its last slash, so "a/b/c" falls under "a/b/" and
        // lands in sprites/a-b.png, one flat file for each content folder.
        foreach (var folder in Assets.SpriteIds(contentFolder).GroupBy(id => id[..(id.LastIndexOf('/') + 1)]))
        {
            var sheet = new ContactSheet();
            foreach (var sprite in folder.Select(Assets.Sprite))
                sheet.Add(sprite.Name, sprite.Bounds, list => list.Add(sprite, Matrix3x2.Identity, Color.White));

            var path = Path.Combine(target, "sprites", folder.Key.TrimEnd('/').Replace('/', '-') + ".png");
            sheet.Save(path);
            Console.WriteLine(path);
        }
    }
}
