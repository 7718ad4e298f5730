using Microsoft.Data.Sqlite;

namespace Mudpaw.Persistence;

/// <summary>
/// The file together with the changes that it has not taken for good yet. A change is kept until a commit succeeds, so
/// after a failure it is simply written again, under the same row id. Changes reach SQLite only when a read must see
/// them or at the commit, which keeps that work out of the game's frames. For one thread at a time.
/// </summary>
internal sealed class SaveFile(string path)
{
    private const string JournalSuffix = "-journal";

    private static readonly string[] WalFiles = ["-wal", "-shm"];

    private readonly string path = path;
    private readonly List<Statement> changes = [];
    private SaveConnection? connection;
    private int appliedCount;

    /// <summary>Where the save's name leads, through any links. Moving and copying act on it, and the links stay.</summary>
    private string file = path;

    /// <summary>The file and its journal as they were before the journal was played back, until the result is checked.</summary>
    private string? rollbackCopy;

    /// <summary>
    /// A connection that only holds the file open, so that the file as last committed can still be read should its
    /// name be deleted. SQLite's own connection, and not a stream, because SQLite lets go of its locks on a file when
    /// any other handle to it is closed, unless that handle is its own.
    /// </summary>
    private SqliteConnection? keeper;

    public bool IsConnected => connection is not null;

    /// <summary>The file has been moved away: opening its name again would make a new, empty save there.</summary>
    public bool IsGone { get; private set; }

    public int ChangeCount => changes.Count;

    public void Write(Statement change) => changes.Add(change);

    /// <summary>Runs work on a connection that has seen every change. A failure closes it and is passed on.</summary>
    public void Use(Action<SaveConnection> work)
    {
        if (IsGone)
            throw new IOException($"{path} has been moved aside");

        try
        {
            if (connection is null && keeper is not null && !File.Exists(file))
                PutBack(keeper);

            // Once there was a file, a new empty one in its place would only take the changes since.
            connection ??= new SaveConnection(file, mayCreate: keeper is null);
            for (; appliedCount < changes.Count; appliedCount++)
                Apply(connection, changes[appliedCount]);

            work(connection);
        }
        catch
        {
            Close();
            throw;
        }
    }

    public void Commit()
    {
        Use(static open => open.Commit());
        changes.Clear();
        Close();
        keeper ??= Keep(file);
    }

    public long Size => new FileInfo(file).Length;

    /// <summary>
    /// Readies the file for its first opening. What SQLite would merge into it, but cannot be its own, is moved aside
    /// unread: a WAL, which this game never makes, and another file's journal. A journal that may be its own is copied
    /// with the file before SQLite plays it back, so that a wrong guess can be undone.
    /// </summary>
    /// <returns>Where the files that did not belong went.</returns>
    public List<string> Prepare()
    {
        file = PlainFiles.Resolve(path);
        var strays = WalFiles.Where(suffix => File.Exists(file + suffix)).ToList();
        var journal = JournalOf(file);
        if (Journal.IsHot(journal))
        {
            if (File.Exists(file) && Journal.Fits(journal, file))
                KeepRollbackCopy();
            else
                strays.Add(JournalSuffix);
        }

        if (strays is [])
            return [];

        var strayPath = FreeName("stray");
        foreach (var suffix in strays)
            File.Move(file + suffix, strayPath + suffix);

        return strays.ConvertAll(suffix => strayPath + suffix);
    }

    /// <summary>
    /// The played-back file has passed its checks, and is the save from now on. The copy from before stays on the disk
    /// until the next journal is played back: no check can prove that a journal was the file's own.
    /// </summary>
    public void AcceptPlayedBack() => rollbackCopy = null;

    /// <summary>Takes back all but the first changes.</summary>
    public void RollBackTo(int changeCount)
    {
        Close();
        changes.RemoveRange(changeCount, changes.Count - changeCount);
    }

    /// <summary>
    /// Moves the file and its journal to a new name of the same form, so that the pair stays as it was, and a copy
    /// put in the old place is not mended with a journal that belongs to another file. A file whose journal has been
    /// played back is moved as it was before, with that journal.
    /// </summary>
    /// <returns>The new path of the file, or of the journal if the file is missing.</returns>
    public string MoveAside()
    {
        Close();
        var keptPath = FreeName("damaged");
        if (rollbackCopy is { } copy)
        {
            File.Move(JournalOf(copy), JournalOf(keptPath));
            File.Move(copy, keptPath);
            rollbackCopy = null;

            // What the playing back made of the file can be made again from the pair.
            File.Delete(file);
            File.Delete(JournalOf(file));
            IsGone = true;
            return keptPath;
        }

        if (!File.Exists(file))
        {
            File.Move(JournalOf(file), JournalOf(keptPath));
            IsGone = true;
            return JournalOf(keptPath);
        }

        File.Move(file, keptPath);
        IsGone = true;
        if (!File.Exists(JournalOf(file)))
            return keptPath;

        try
        {
            File.Move(JournalOf(file), JournalOf(keptPath));
        }
        catch
        {
            // Apart, the two would be worse off than together where they were.
            File.Move(keptPath, file);
            IsGone = false;
            throw;
        }

        return keptPath;
    }

    public void Close()
    {
        connection?.Dispose();
        connection = null;
        appliedCount = 0;
    }

    private static string JournalOf(string file) => file + JournalSuffix;

    /// <summary>A name beside the file, of the same form, that neither a file nor any file of its own has yet.</summary>
    private string FreeName(string kind)
    {
        var folder = Path.GetDirectoryName(file)!;
        var (stem, extension) = (Path.GetFileNameWithoutExtension(file), Path.GetExtension(file));
        return Enumerable.Range(1, int.MaxValue)
            .Select(number => Path.Combine(folder, $"{stem}.{kind}-{number}{extension}"))
            .First(name => WalFiles.Append(JournalSuffix).Append("").All(suffix => !File.Exists(name + suffix)));
    }

    private void KeepRollbackCopy()
    {
        var folder = Path.GetDirectoryName(file)!;
        var copy = Path.Combine(folder, $"{Path.GetFileNameWithoutExtension(file)}.before-rollback{Path.GetExtension(file)}");
        CopyToDisk(JournalOf(file), JournalOf(copy));
        CopyToDisk(file, copy);
        rollbackCopy = copy;
    }

    private static void CopyToDisk(string from, string to)
    {
        using var source = File.OpenRead(from);
        using var target = File.Create(to);
        source.CopyTo(target);
        target.Flush(flushToDisk: true);
    }

    private static void DeleteIfThere(string file)
    {
        if (File.Exists(file))
            File.Delete(file);
    }

    private static SqliteConnection? Keep(string file)
    {
        var settings = new SqliteConnectionStringBuilder
        {
            DataSource = file,
            Mode = SqliteOpenMode.ReadOnly,
            Pooling = false,
        };
        var connection = new SqliteConnection(settings.ToString());
        try
        {
            connection.Open();
            using var command = new SqliteCommand("SELECT count(*) FROM sqlite_master", connection);
            command.ExecuteScalar();
            return connection;
        }
        catch (SqliteException error)
        {
            EngineLog.Error($"{file} cannot be held open: {error.Message}");
            connection.Dispose();
            return null;
        }
    }

    /// <summary>
    /// Writes the file as it was last committed under its name again, so that the changes since, applied to it, make
    /// the whole game once more.
    /// </summary>
    private void PutBack(SqliteConnection lastCommitted)
    {
        var temporary = file + ".tmp";
        try
        {
            DeleteIfThere(temporary);
            using (var copy = new SqliteCommand("VACUUM INTO @0", lastCommitted))
            {
                copy.Parameters.AddWithValue("@0", temporary);
                copy.ExecuteNonQuery();
            }

            using (var written = new FileStream(temporary, FileMode.Open, FileAccess.ReadWrite))
                written.Flush(flushToDisk: true);

            File.Move(temporary, file);
        }
        catch
        {
            DeleteIfThere(temporary);
            throw;
        }

        lastCommitted.Dispose();
        keeper = Keep(file);
        EngineLog.Error($"{file} was gone, and has been written again with everything since");
    }

    private static void Apply(SaveConnection connection, Statement change)
    {
        try
        {
            connection.Execute(change);
        }
        catch (SqliteException error) when (error.SqliteErrorCode == SQLitePCL.raw.SQLITE_CONSTRAINT)
        {
            // Trying again would not help, and one refused row must not hold up every later save.
            EngineLog.Error($"{error.Message}\n{change.Text}");
        }
    }
}
