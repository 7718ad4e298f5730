using System.Globalization;
using Microsoft.Data.Sqlite;
using static SQLitePCL.raw;

namespace Mudpaw.Persistence;

/// <summary>
/// Owns the save file, its transaction and the commit thread. While a commit runs the file belongs to that thread, and
/// whatever needs it on the main thread waits. No failure leaves this class: each is logged and answered.
/// </summary>
public sealed partial class SQLiteController : Singleton<SQLiteController>
{
    public const string DB_NAME = "DB.s3db";

    private const string JournalName = DB_NAME + "-journal";

    /// <summary>A disk may fail to read a place once and read it well the next time.</summary>
    private const int ReadTries = 3;

    private readonly string path = DataFolder.PathOf(DB_NAME);
    private readonly SaveFile file = new(DataFolder.PathOf(DB_NAME));
    private Thread? currentThread;
    private bool opened;

    /// <summary>How many changes there were when the open transaction began; null while none is open.</summary>
    private int? transactionStart;

    /// <summary>Set on the commit thread, read on the game's.</summary>
    private volatile SaveFailure? writeFailure;

    /// <summary>The file could not be opened or read.</summary>
    public event Action<SaveFailure>? Failed;

    public static bool Commiting => Existing?.currentThread is { IsAlive: true };

    public bool InTransaction => transactionStart is not null;

    /// <summary>Why the latest try to write failed, until a commit gets through. Its changes wait for that commit.</summary>
    public SaveFailure? WriteFailure => writeFailure;

    /// <summary>Files found beside the save that SQLite would have merged into it, and where they went.</summary>
    public IReadOnlyList<string> StrayFiles { get; private set; } = [];

    /// <summary>Refuses every commit from now on, so that the file stays as it is.</summary>
    internal bool IsSealed { get; set; }

    /// <summary>Something has been written since the last commit began.</summary>
    internal bool HasNewChanges { get; private set; }

    private SaveFile File
    {
        get
        {
            WaitForCommit();
            return file;
        }
    }

    public bool Init() => opened || Open();

    /// <summary>Begins a transaction unless one is open. False if the file cannot be reached just now.</summary>
    public bool BeginTransaction()
    {
        transactionStart ??= File.ChangeCount;
        return opened && Attempt(() => File.Use(static _ => { }), isCommit: false);
    }

    /// <summary>Hands all changes to a new commit thread. Refused while another commit runs.</summary>
    public bool CommitTransaction(bool withGC)
    {
        if (Commiting)
            return false;

        if (!EndTransaction())
            return !IsSealed;

        currentThread = new Thread(() => CommitInBackground(withGC)) { Name = "Save commit" };
        currentThread.Start();
        return true;
    }

    /// <summary>Commits on the calling thread. When this answers true, everything is on the disk.</summary>
    public bool CommitNow() => EndTransaction() ? Attempt(file.Commit, isCommit: true) : !IsSealed;

    /// <summary>Takes back everything written since the open transaction began.</summary>
    public void RollBackTransaction()
    {
        File.RollBackTo(transactionStart ?? File.ChangeCount);
        transactionStart = null;
    }

    public void WaitForCommit()
    {
        currentThread?.Join();
        currentThread = null;
    }

    /// <summary>Lets a running commit end and releases the file, committing nothing more.</summary>
    public void CloseDB() => File.Close();

    public bool SavingNow() => Commiting || file.IsConnected;

    /// <summary>No save and no journal is left in the save's place.</summary>
    internal static bool IsPlaceEmpty => !DataFolder.Has(DB_NAME) && !HasJournal;

    /// <summary>The journal is emptied, not deleted, after each commit: only one with something in it counts.</summary>
    private static bool HasJournal => HasContents(JournalName);

    // A link counts by what it leads to, which may be gone.
    private static bool HasContents(string name) =>
        new FileInfo(PlainFiles.Resolve(DataFolder.PathOf(name))) is { Exists: true, Length: > 0 };

    /// <summary>Moves a damaged file out of the way, with its journal. Answers where it went, or null.</summary>
    internal string? SetAside()
    {
        if (IsPlaceEmpty)
            return null;

        try
        {
            var keptPath = File.MoveAside();
            EngineLog.Error($"The damaged save has been moved to {keptPath}");
            return keptPath;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            EngineLog.Error($"The damaged save could not be moved aside: {error.Message}");
            return null;
        }
    }

    protected override void OnDisable() => CloseDB();

    private bool Attempt(Action work, bool isCommit)
    {
        try
        {
            work();
            if (isCommit)
                writeFailure = null;

            return true;
        }
        catch (Exception error)
        {
            EngineLog.Error($"Could not write {DB_NAME}: {error.Message}");
            writeFailure = new SaveFailure(path, error);
            return false;
        }
    }

    private static void UsePointInNumbers()
    {
        var culture = (CultureInfo)CultureInfo.CurrentCulture.Clone();
        culture.NumberFormat = CultureInfo.GetCultureInfo("en-US").NumberFormat;
        CultureInfo.CurrentCulture = culture;
    }

    private bool Open()
    {
        UsePointInNumbers();
        var isNew = !DataFolder.Has(DB_NAME);
        if (isNew)
            EngineLog.Info($"Database not in Persistent path. ({path})");

        try
        {
            PlainFiles.Check(path);
            CheckNotLost();
            var strays = File.Prepare();
            foreach (var stray in strays)
                EngineLog.Error($"Moved {stray} aside unread: it does not belong to {DB_NAME}");

            StrayFiles = [.. StrayFiles, .. strays];

            UseToRead(PrepareTables);
            File.Commit();
        }
        catch (Exception error)
        {
            Report(error);
            return false;
        }

        if (isNew)
            EngineLog.Info("Database written");

        opened = true;
        return true;
    }

    /// <summary>
    /// An empty or missing file is a new game only where no game has been saved. Otherwise SQLite would make a new save
    /// of it, and take a journal left beside it for one of its own, or delete it.
    /// </summary>
    private static void CheckNotLost()
    {
        if (HasContents(DB_NAME))
            return;

        if (!Preferences.Has(DBController.GAME_VERSION_PLAYERPREF))
            return;

        var journal = HasJournal ? ", and its journal is left beside it" : "";
        var reason = $"{DB_NAME} is missing or empty, while the preferences are those of a game{journal}.";
        throw new LostSaveException(reason);
    }

    private void PrepareTables(SaveConnection connection)
    {
        Schema.CheckIntegrity(connection, file.Size);
        Schema.CheckTablesPresent(connection, SQLiteQueryHelper.Tables);
        file.AcceptPlayedBack();
        foreach (var table in SQLiteQueryHelper.Tables)
        {
            Schema.UpdateTable(connection, table);
            lastIds[table] = Schema.LastIdOf(connection, table);
        }
    }

    /// <summary>Runs work that reads the file, and tries again when what it read may have been the disk's fault.</summary>
    private void UseToRead(Action<SaveConnection> work)
    {
        for (var attempt = 1; ; attempt++)
        {
            try
            {
                File.Use(work);
                if (attempt > 1)
                    EngineLog.Error($"{path} was read well on try {attempt}");

                return;
            }
            catch (Exception error) when (attempt < ReadTries && MayBeTheDisks(error))
            {
                EngineLog.Error($"Could not read {path}, reading it again: {error.Message}");
            }
        }
    }

    private static bool MayBeTheDisks(Exception error) =>
        error is SqliteException { SqliteErrorCode: SQLITE_IOERR or SQLITE_CORRUPT or SQLITE_NOTADB };

    /// <summary>Answers whether there is anything to commit.</summary>
    private bool EndTransaction()
    {
        transactionStart = null;
        HasNewChanges = false;
        if (File.ChangeCount > 0 && !IsSealed)
            return true;

        // Nothing is left unsaved that an earlier failure could stand for.
        if (File.ChangeCount == 0)
            writeFailure = null;

        CloseDB();
        return false;
    }

    private void CommitInBackground(bool withGC)
    {
        Attempt(file.Commit, isCommit: true);

        // Only a hint: a forced collection would stop the game's thread too.
        if (withGC)
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Optimized, blocking: false);
    }

    private void Report(Exception error)
    {
        var failure = new SaveFailure(path, error);
        EngineLog.Error(failure.ToString());
        Failed?.Invoke(failure);
    }
}
