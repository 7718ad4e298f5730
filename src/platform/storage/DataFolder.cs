using Microsoft.Win32.SafeHandles;

namespace Mudpaw.Platform;

/// <summary>The folder that holds this player's saves, preferences and logs.</summary>
public static class DataFolder
{
    private static string folder = "";

    public static string PathOf(string fileName) => Path.Combine(folder, fileName);

    public static bool Has(string fileName) => File.Exists(PathOf(fileName));

    /// <summary>
    /// Replaces a file so that a crash at any moment leaves the old contents or the new, never a mix. The new contents
    /// take the old one's place only once the disk holds them and they read back whole. A link is left as it is, and
    /// the file that it leads to is replaced.
    /// </summary>
    /// <exception cref="IOException">The new contents could not be kept; the old file, if any, is as it was.</exception>
    public static void Replace(string fileName, ReadOnlySpan<byte> contents)
    {
        var target = PlainFiles.Resolve(PathOf(fileName));
        var temporary = target + ".tmp";
        PlainFiles.Check(temporary);
        try
        {
            WriteThrough(temporary, contents);
            File.Move(temporary, target, overwrite: true);
        }
        catch
        {
            // A half-written copy would only take room that the next try needs.
            TryDelete(temporary);
            throw;
        }

        DiskSync.Folder(Path.GetDirectoryName(Path.GetFullPath(target))!);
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

    private static void WriteThrough(string path, ReadOnlySpan<byte> contents)
    {
        using var file = File.OpenHandle(path, FileMode.Create, FileAccess.ReadWrite);
        RandomAccess.Write(file, contents, 0);
        DiskSync.File(file, path);
        if (!Holds(file, contents))
            throw new IOException($"{path} does not hold what was written to it");
    }

    private static bool Holds(SafeFileHandle file, ReadOnlySpan<byte> contents)
    {
        if (RandomAccess.GetLength(file) != contents.Length)
            return false;

        var stored = new byte[contents.Length];
        var length = 0;
        for (int read; length < stored.Length && (read = RandomAccess.Read(file, stored.AsSpan(length), length)) > 0;)
            length += read;

        return length == stored.Length && contents.SequenceEqual(stored);
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            EngineLog.Error($"{path} could not be removed: {error.Message}");
        }
    }
}
