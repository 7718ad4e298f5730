namespace Mudpaw.Platform;

/// <summary>The folder that holds this player's saves, preferences and logs.</summary>
public static class DataFolder
{
    private static string folder = "";

    public static string PathOf(string fileName) => Path.Combine(folder, fileName);

    public static bool Has(string fileName) => File.Exists(PathOf(fileName));

    /// <summary>
    /// Replaces a file so that a crash at any moment leaves the old contents or the new, never a mix. A link is left
    /// as it is, and the file that it leads to is replaced.
    /// </summary>
    public static void Replace(string fileName, ReadOnlySpan<byte> contents)
    {
        var target = PlainFiles.Resolve(PathOf(fileName));
        var temporary = target + ".tmp";
        PlainFiles.Check(temporary);
        using (var file = File.Create(temporary))
        {
            file.Write(contents);
            file.Flush(flushToDisk: true);
        }

        File.Move(temporary, target, overwrite: true);
    }

    /// <summary>Starts a text file afresh. Each line is written through at once.</summary>
    /// <exception cref="IOException">The name is taken by something other than a file.</exception>
    public static TextWriter CreateText(string fileName)
    {
        PlainFiles.Check(PathOf(fileName));
        return new StreamWriter(
            File.Open(PathOf(fileName), FileMode.Create, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete))
        {
            AutoFlush = true,
        };
    }

    internal static void Use(string path) => folder = path;
}
