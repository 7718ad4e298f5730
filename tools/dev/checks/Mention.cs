/*
 * Walks the code and data folders and yields each quoted name with its file and line. All reads
 * the files lazily, again at each enumeration. RepositoryRoot climbs from the running tool's
 * folder to the solution file and throws if there is none above.
 */
using System.Text.RegularExpressions;

namespace Mudpaw.Dev;

/// <summary>A quoted text in the game's code or data, which may be the name of something.</summary>
internal sealed partial record Mention(string Text, string Place)
{
    private static readonly string[] Folders = ["src/game", "content"];

    public static IEnumerable<Mention> All()
    {
        var root = RepositoryRoot();
        // A whole-line comment is skipped, but a name in a trailing comment still counts.
        return
            from folder in Folders
            from path in Directory.EnumerateFiles(Path.Combine(root, folder), "*", SearchOption.AllDirectories)
            let file = Path.GetRelativePath(root, path).Replace('\\', '/')
            where file.EndsWith(".cs") || file.EndsWith(".json")
            where !file.Contains("/obj/") && !file.Contains("/bin/")
            from line in File.ReadLines(path).Index()
            where !line.Item.TrimStart().StartsWith("//")
            from quoted in QuotedName().Matches(line.Item)
            select new Mention(quoted.Groups[1].Value, $"{file}:{line.Index + 1}");
    }

    private static string RepositoryRoot()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(folder.FullName, "Mudpaw.slnx")))
            folder = folder.Parent ?? throw new DirectoryNotFoundException("The tool is not inside the repository.");

        return folder.FullName;
    }

    /// <summary>
    /// A space or brace between the quotes rules a text out: "a/b.c" matches, "a b" does not.
    /// </summary>
    [GeneratedRegex("\"([\\w./-]+)\"")]
    private static partial Regex QuotedName();
}
