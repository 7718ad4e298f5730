using System.Text;

namespace Mudpaw.Desktop;

/// <summary>
/// Keeps a second copy of the game out of a data folder. The system frees it however the process ends.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    private const string FileName = "mudpaw.lock";

    /// <summary>The longest path, in bytes of UTF-8, that the save's database can open, its journal's included.</summary>
    private const int LongestSavePath = 512;

    /// <summary>The longest name of a file that the save keeps beside itself.</summary>
    private const string LongestSaveFile = "/DB.s3db-journal";

    /// <summary>The longest path of a data folder that the save can work in.</summary>
    public static int LongestFolder => LongestSavePath - LongestSaveFile.Length;

    private readonly FileStream file;

    private DataFolderLock(string folder)
    {
        Folder = folder;
        var path = Path.Combine(folder, FileName);
        if (PlainFiles.IsOtherThanFile(path))
            throw new StartupException($"\"{path}\" is not an ordinary file. Move it away and start the game again.");

        file = File.Open(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
    }

    /// <summary>The folder's full path.</summary>
    public string Folder { get; }

    /// <summary>Makes the folder if need be, checks that it can be written, and locks it.</summary>
    public static DataFolderLock Take(string folder)
    {
        var isWritable = false;
        try
        {
            var fullPath = Path.GetFullPath(folder);
            if (Encoding.UTF8.GetByteCount(Path.TrimEndingDirectorySeparator(fullPath)) > LongestFolder)
                throw TooLong(fullPath);

            Directory.CreateDirectory(fullPath);
            File.Create(Path.Combine(fullPath, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
            isWritable = true;
            return new DataFolderLock(fullPath);
        }
        catch (IOException) when (isWritable)
        {
            throw new StartupException($"The game is already running on the data folder \"{folder}\".");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"Cannot write to the data folder \"{folder}\": {error.Message}");
        }
    }

    public void Dispose() => file.Dispose();

    private static StartupException TooLong(string folder) => new(
        $"The path of the data folder is too long: the game can keep its save only in a folder whose path has at most "
        + $"{LongestFolder} characters. Choose a shorter one with --data-dir.\n{folder}");
}
