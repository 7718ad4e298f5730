/*
 * Writes and reads files under one folder and registers each path asked for, so that whatever the
 * build did not touch can be deleted. Write and ReadOrMake register a path through Want and hold
 * its lock while they work. RemoveLeftovers deletes every file that is not registered, so it has
 * to come after them.
 */
using System.Collections.Concurrent;

namespace Mudpaw.Content;

/// <summary>A folder that ends up holding exactly the files that one build has written or read.</summary>
internal sealed class OutputFolder(string folder)
{
    private readonly ConcurrentDictionary<string, Lock> wanted = new(
        OperatingSystem.IsLinux() ? StringComparer.Ordinal : StringComparer.OrdinalIgnoreCase);

    public string PathOf(string file) => Path.GetFullPath(Path.Combine(folder, file));

    /// <summary>Leaves an equal file untouched, and never leaves half a file.</summary>
    public void Write(string file, byte[] bytes)
    {
        var path = PathOf(file);
        lock (Want(path))
        {
            if (File.Exists(path) && File.ReadAllBytes(path).AsSpan().SequenceEqual(bytes))
                return;

            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllBytes(path + ".new", bytes);
            // An interrupted write spoils only the .new file, since the finished one is moved into
            // place whole.
            File.Move(path + ".new", path, overwrite: true);
        }
    }

    public byte[] ReadOrMake(string file, Func<byte[]> make)
    {
        var path = PathOf(file);
        lock (Want(path))
        {
            // Write takes this path's lock again, which Lock allows the thread that holds it.
            if (!File.Exists(path))
                Write(file, make());

            return File.ReadAllBytes(path);
        }
    }

    public void RemoveLeftovers()
    {
        foreach (var file in Directory.CreateDirectory(folder).GetFiles("*", SearchOption.AllDirectories))
        {
            if (!wanted.ContainsKey(file.FullName))
                file.Delete();
        }
    }

    private Lock Want(string path) => wanted.GetOrAdd(path, _ => new Lock());
}
