using Microsoft.Data.Sqlite;
using Mudpaw.Persistence;
using static SQLitePCL.raw;

namespace Mudpaw.Tests.Persistence;

/// <summary>
/// A disk under the save that refuses what it is told to, as a full or failing one does, until mended. It stays under
/// the game when the game starts anew.
/// </summary>
internal sealed class FailingDisk : IDisposable
{
    /// <summary>What SQLite answers for a read that the disk could not do (EIO).</summary>
    public const int ReadErrorCode = 8458;

    private static readonly string[] Writes = ["INSERT", "UPDATE", "DELETE", "COMMIT"];

    private int readsToPass;
    private Exception? readError;
    private bool isLasting;
    private Exception? writeError;

    private readonly Play game;

    public FailingDisk(Play game)
    {
        this.game = game;
        game.Stepped += PutUnderTheGame;
        PutUnderTheGame();
    }

    public static SqliteException Full => new("database or disk is full", SQLITE_FULL);

    public static SqliteException ReadError => new("disk I/O error", SQLITE_IOERR, ReadErrorCode);

    public static SqliteException Malformed => new("database disk image is malformed", SQLITE_CORRUPT);

    /// <summary>Every write fails with the error from now on.</summary>
    public void RefuseWrites(Exception error) => writeError = error;

    /// <summary>The read after this many fails with the error: only that one, or each from then on.</summary>
    public void FailReads(Exception error, int after, bool lasting = false) =>
        (readError, readsToPass, isLasting) = (error, after, lasting);

    public void Mend() => (writeError, readError) = (null, null);

    public void Dispose()
    {
        game.Stepped -= PutUnderTheGame;
        SaveDisk.Refusal = static _ => null;
    }

    // A start of the game puts back its own disk, as it puts back everything else of a process.
    private void PutUnderTheGame() => SaveDisk.Refusal = Answer;

    private Exception? Answer(string statement)
    {
        if (Writes.Any(word => statement.StartsWith(word, StringComparison.OrdinalIgnoreCase)))
            return writeError;

        if (readError is null || readsToPass-- > 0)
            return null;

        var error = readError;
        readError = isLasting ? error : null;
        return error;
    }
}
