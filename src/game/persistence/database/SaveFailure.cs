using Microsoft.Data.Sqlite;
using static SQLitePCL.raw;

namespace Mudpaw.Persistence;

/// <summary>Why the save cannot be used.</summary>
/// <param name="File">The save's path.</param>
/// <param name="Cause">What went wrong, in the database's words.</param>
public sealed record SaveFailure(string File, Exception Cause)
{
    /// <summary>SQLite's code for a read that the system refused with an I/O error.</summary>
    private const int CorruptFileSystem = SQLITE_IOERR | (33 << 8);

    /// <summary>How the runtime marks a file error for a full disk: the system's own error number, ENOSPC.</summary>
    private const int NoSpace = 28;

    /// <summary>The same on Windows, ERROR_DISK_FULL.</summary>
    private const int DiskFull = unchecked((int)0x80070070);

    /// <summary>Where a damaged file has been moved, with its journal; null while it is in its place.</summary>
    public string? KeptAs { get; init; }

    /// <summary>The file itself cannot be read; another try would fail the same way.</summary>
    public bool IsDamage => TextKey is "save_file_damaged" or "save_file_missing";

    /// <summary>Which file and why, in the player's language.</summary>
    public string Message =>
        KeptAs is null ? Texts.Format(TextKey, File) : Texts.Format("save_file_set_aside", File, KeptAs);

    private string TextKey => Cause switch
    {
        SqliteException { SqliteErrorCode: SQLITE_BUSY or SQLITE_LOCKED } => "save_file_locked",
        SqliteException { SqliteErrorCode: SQLITE_CORRUPT or SQLITE_NOTADB } => "save_file_damaged",
        LostSaveException => "save_file_missing",
        SqliteException { SqliteExtendedErrorCode: SQLITE_IOERR_READ or SQLITE_IOERR_SHORT_READ or CorruptFileSystem }
            => "save_file_read_error",
        InvalidDataException => "save_file_damaged",
        _ => "save_file_unavailable",
    };

    /// <summary>Why a write failed, in a sentence for the player.</summary>
    public string Reason => Cause switch
    {
        SqliteException { SqliteErrorCode: SQLITE_FULL } or IOException { HResult: NoSpace or DiskFull }
            => Texts.Get("save_why_full"),
        SqliteException { SqliteErrorCode: SQLITE_READONLY or SQLITE_PERM or SQLITE_CANTOPEN or SQLITE_AUTH }
            or UnauthorizedAccessException => Texts.Format("save_why_readonly", File),
        SqliteException { SqliteErrorCode: SQLITE_BUSY or SQLITE_LOCKED } => Texts.Format("save_why_locked", File),
        _ => Texts.Format("save_why_other", File, Cause.Message),
    };

    public override string ToString() => $"The save file {File} cannot be used: {Cause.Message}";
}
