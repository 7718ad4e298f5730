using Microsoft.Data.Sqlite;

namespace Mudpaw.Persistence;

/// <summary>A connection to the save and its one transaction, which disposing rolls back unless committed.</summary>
internal sealed class SaveConnection : IDisposable
{
    /// <summary>The shortest wait for another program's lock that the provider offers.</summary>
    private const int LockWaitSeconds = 1;

    private readonly SqliteConnection connection;
    private readonly Dictionary<string, SqliteCommand> prepared = [];

    public SaveConnection(string path, bool mayCreate)
    {
        // A pooled connection would keep the file open after it is closed.
        var settings = new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Mode = mayCreate ? SqliteOpenMode.ReadWriteCreate : SqliteOpenMode.ReadWrite,
            Pooling = false,
            DefaultTimeout = LockWaitSeconds,
        };
        connection = new SqliteConnection(settings.ToString());
        try
        {
            connection.Open();
            Execute(new Statement("PRAGMA journal_mode = TRUNCATE"));
            Execute(new Statement("BEGIN IMMEDIATE"));
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public void Execute(Statement statement)
    {
        ThrowIfRefused(statement);
        Bind(statement).ExecuteNonQuery();
    }

    public List<object[]> Query(Statement statement) => Query(statement, ValuesOf);

    /// <summary>Keeps only what <paramref name="read"/> makes of each row, while the reader is on it.</summary>
    public List<T> Query<T>(Statement statement, Func<SqliteDataReader, T> read)
    {
        ThrowIfRefused(statement);
        List<T> rows = [];
        using var reader = Bind(statement).ExecuteReader();
        while (reader.Read())
            rows.Add(read(reader));

        return rows;
    }

    public void Commit() => Execute(new Statement("COMMIT"));

    public void Dispose()
    {
        foreach (var command in prepared.Values)
            command.Dispose();

        connection.Dispose();
    }

    private static object[] ValuesOf(SqliteDataReader reader)
    {
        var row = new object[reader.FieldCount];
        reader.GetValues(row);
        return row;
    }

    private static void ThrowIfRefused(Statement statement)
    {
        if (SaveDisk.Refusal(statement.Text) is { } error)
            throw error;
    }

    // A new map is thousands of rows of one statement, so each text is compiled once.
    private SqliteCommand Bind(Statement statement)
    {
        if (!prepared.TryGetValue(statement.Text, out var command))
        {
            command = prepared[statement.Text] = new SqliteCommand(statement.Text, connection);
            for (var slot = 0; slot < statement.Values.Length; slot++)
                command.Parameters.Add(new SqliteParameter { ParameterName = $"@{slot}" });
        }

        for (var slot = 0; slot < statement.Values.Length; slot++)
            command.Parameters[slot].Value = statement.Values[slot];

        return command;
    }
}
