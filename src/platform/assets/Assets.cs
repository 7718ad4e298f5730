namespace Mudpaw.Platform;

/// <summary>The game's content by id: a path below the content folder, without the extension.</summary>
public static class Assets
{
    private static ContentStore? store;

    private static ContentStore Store => store ?? throw new InvalidOperationException("The engine has not started.");

    /// <summary>A sprite; the same object each time.</summary>
    public static Sprite Sprite(string id) =>
        Store.Sprites.Find(id) ?? throw new FileNotFoundException($"There is no sprite \"{id}\".");

    /// <summary>The ids of the sprites in a folder and below it, or of all sprites, in alphabetical order.</summary>
    public static IReadOnlyList<string> SpriteIds(string folder = "") =>
    [
        .. Store.Sprites.Ids
            .Where(id => folder == "" || id.StartsWith(folder + "/", StringComparison.Ordinal))
            .Order(StringComparer.Ordinal),
    ];

    /// <summary>Reads a JSON data file anew, so that what one reader changes never reaches the next.</summary>
    public static T Data<T>(string id) => Store.Read<T>(id + ".json");

    /// <summary>The ids of the files with an extension in a folder and below it, in alphabetical order.</summary>
    public static IReadOnlyList<string> List(string folder, string extension)
    {
        if (!Directory.Exists(Store.PathOf(folder)))
            return [];

        return
        [
            .. Directory.EnumerateFiles(Store.PathOf(folder), "*" + extension, SearchOption.AllDirectories)
                .Select(path => Path.GetRelativePath(Store.Folder, path).Replace('\\', '/')[..^extension.Length])
                .Order(StringComparer.Ordinal),
        ];
    }

    /// <summary>An asset that never changes: loaded once, the same object ever after.</summary>
    internal static T Shared<T>(string id, Func<string, T> load)
        where T : class => Store.Shared(id, load);

    internal static string PathOf(string file) => Store.PathOf(file);

    internal static void Use(ContentStore content) => store = content;
}
