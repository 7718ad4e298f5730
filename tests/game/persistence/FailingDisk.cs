using Microsoft.Data.Sqlite;
using Mudpaw.Persistence;
using static SQLitePCL.raw;

namespace Mudpaw.Tests.Persistence;

/// <summary>A disk under the save that refuses what it is told to, as a full or failing one does, until mended.</summary>
internal sealed class FailingDisk : IDisposable
{
    /// <summary>What SQLite answers for a read that the disk could not do (EIO).</summary>
    public const int ReadErrorCode = 8458;

    private static readonly string[] Writes = ["INSERT", "UPDATE", "DELETE", "COMMIT"];

    private int readsToPass = int.MaxValue;
    private Exception? readError;
    private Exception? writeError;

    public FailingDisk() => SaveDisk.Refusal = Answer;

    public static SqliteException Full => new("database or disk is full", SQLITE_FULL);

    public static SqliteException ReadError => new("disk I/O error", SQLITE_IOERR, ReadErrorCode);

    public static SqliteException Malformed => new("database disk image is malformed", SQLITE_CORRUPT);

    /// <summary>Every write fails with the error from now on.</summary>
    public void RefuseWrites(Exception error) => writeError = error;

    /// <summary>The read after this many fails once with the error.</summary>
    public void FailOneRead(Exception error, int after = 0) => (readError, readsToPass) = (error, after);

    public void Mend() => (writeError, readError) = (null, null);

    public void Dispose() => SaveDisk.Refusal = static _ => null;

    private Exception? Answer(string statement)
    {
        if (Writes.Any(word => statement.StartsWith(word, StringComparison.OrdinalIgnoreCase)))
            return writeError;

        if (readError is null || readsToPass-- > 0)
            return null;

        var error = readError;
        readError = null;
        return error;
    }
}
