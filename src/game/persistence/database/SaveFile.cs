using Microsoft.Data.Sqlite;

namespace Mudpaw.Persistence;

/// <summary>
/// The file together with the changes that it has not taken for good yet. A change is kept until a commit succeeds, so
/// after a failure it is simply written again, under the same row id. Changes reach SQLite only when a read must see
/// them or at the commit, which keeps that work out of the game's frames. For one thread at a time.
/// </summary>
internal sealed class SaveFile(string path)
{
    private readonly List<Statement> changes = [];
    private SaveConnection? connection;
    private int appliedCount;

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
            if (connection is null && keeper is not null && !File.Exists(path))
                PutBack(keeper);

            // Once there was a file, a new empty one in its place would only take the changes since.
            connection ??= new SaveConnection(path, mayCreate: keeper is null);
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
        keeper ??= Keep(path);
    }

    /// <summary>Takes back all but the first changes.</summary>
    public void RollBackTo(int changeCount)
    {
        Close();
        changes.RemoveRange(changeCount, changes.Count - changeCount);
    }

    /// <summary>
    /// Moves the file and its journal to a new name of the same form, so that the pair stays as it was, and a copy
    /// put in the old place is not mended with a journal that belongs to another file.
    /// </summary>
    /// <returns>The new path of the file.</returns>
    public string MoveAside()
    {
        Close();
        var folder = Path.GetDirectoryName(path)!;
        var (stem, extension) = (Path.GetFileNameWithoutExtension(path), Path.GetExtension(path));
        var keptPath = Enumerable.Range(1, int.MaxValue)
            .Select(number => Path.Combine(folder, $"{stem}.damaged-{number}{extension}"))
            .First(kept => !File.Exists(kept) && !File.Exists(JournalOf(kept)));

        File.Move(path, keptPath);
        IsGone = true;
        if (!File.Exists(JournalOf(path)))
            return keptPath;

        try
        {
            File.Move(JournalOf(path), JournalOf(keptPath));
        }
        catch
        {
            // Apart, the two would be worse off than together where they were.
            File.Move(keptPath, path);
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

    private static string JournalOf(string file) => file + "-journal";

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
        var temporary = path + ".tmp";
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

            File.Move(temporary, path);
        }
        catch
        {
            DeleteIfThere(temporary);
            throw;
        }

        lastCommitted.Dispose();
        keeper = Keep(path);
        EngineLog.Error($"{path} was gone, and has been written again with everything since");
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
