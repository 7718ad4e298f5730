using System.Text.RegularExpressions;
using Xunit.Abstractions;

namespace Mudpaw.Tests;

/// <summary>
/// The game's folders stand in the order that docs/architecture.md lists, and a folder names none that comes after it.
/// The tree does not keep that order everywhere yet. So this is a ratchet: the references that go the wrong way may
/// not grow past <see cref="Ceiling"/>, and whoever sorts a class into its folder lowers the ceiling to the new count,
/// until it is nought.
/// </summary>
public sealed partial class FolderOrderTests(ITestOutputHelper output)
{
    /// <summary>Pairs of one type and another that it names in a later folder.</summary>
    private const int Ceiling = 295;

    private static readonly string Root = FindRoot();

    [Fact]
    public void No_more_types_name_a_later_folder_than_the_ceiling_allows()
    {
        var wrong = WrongWay();
        output.WriteLine($"{wrong.Count} references go the wrong way, and the ceiling is {Ceiling}.");
        Assert.True(wrong.Count <= Ceiling, $"{wrong.Count} references go the wrong way:\n{string.Join('\n', wrong)}");
    }

    [Fact]
    public void Each_namespace_lives_in_one_folder_and_each_folder_is_in_the_order()
    {
        var folders = Namespaces().ToLookup(file => file.Namespace, file => file.Folder);
        Assert.Empty(folders.Where(files => files.Distinct().Count() > 1).Select(files => files.Key));
        Assert.Equal(
            Namespaces().Select(file => file.Folder).Where(folder => folder != "").Distinct().Order(),
            Order().Order());
    }

    private static List<string> WrongWay()
    {
        var order = Order();
        var folderOf = Namespaces()
            .DistinctBy(file => file.Namespace)
            .ToDictionary(file => file.Namespace, file => file.Folder);
        int Rank(Type type) => folderOf.GetValueOrDefault(type.Namespace ?? "") is { } folder
            ? (folder == "" ? order.Count : order.IndexOf(folder))
            : -1;

        return
        [
            .. from references in TypeReferences.Of(typeof(MudpawGame).Assembly)
            from named in references
            where Rank(references.Key) >= 0 && Rank(named) > Rank(references.Key)
            select $"{references.Key.FullName} -> {named.FullName}" into line
            orderby line
            select line,
        ];
    }

    private static List<string> Order()
    {
        var text = File.ReadAllText(Path.Combine(Root, "docs", "architecture.md"));
        var section = text[text.IndexOf("## The order of the folders")..];
        section = section[..section.IndexOf("\n## ", StringComparison.Ordinal)];
        return [.. OrderLine().Matches(section).Select(match => match.Groups[1].Value)];
    }

    private static IEnumerable<(string Folder, string Namespace)> Namespaces()
    {
        var game = Path.Combine(Root, "src", "game");
        return
            from path in Directory.EnumerateFiles(game, "*.cs", SearchOption.AllDirectories)
            let file = Path.GetRelativePath(game, path).Replace('\\', '/')
            where !file.StartsWith("bin/") && !file.StartsWith("obj/")
            from line in File.ReadLines(path)
            let declared = NamespaceLine().Match(line)
            where declared.Success
            select (file.Contains('/') ? file[..file.IndexOf('/')] : "", declared.Groups[1].Value);
    }

    private static string FindRoot()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(folder.FullName, "Mudpaw.slnx")))
            folder = folder.Parent ?? throw new DirectoryNotFoundException("The tests are not inside the repository.");

        return folder.FullName;
    }

    [GeneratedRegex(@"^\d+\. `(\w+)`", RegexOptions.Multiline)]
    private static partial Regex OrderLine();

    [GeneratedRegex(@"^namespace ([\w.]+)")]
    private static partial Regex NamespaceLine();
}
