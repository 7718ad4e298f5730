using Microsoft.Data.Sqlite;
using Mudpaw.Persistence;

namespace Mudpaw.Tests.Persistence;

/// <summary>The save's controllers with no game around them, and a second view of their file.</summary>
internal sealed class SaveRig : HeadlessEngine
{
    public string SavePath => Path.Combine(DataFolder, SQLiteController.DB_NAME);

    public IEnumerable<string> Errors => Log.Where(entry => entry.Kind == LogKind.Error).Select(entry => entry.Text);

    /// <summary>Starts a new process. Whatever ran before ends as if it had been killed.</summary>
    public DBController Launch()
    {
        StartEngine();
        Stage.Spawn(PersistenceSetup.Build());
        var db = DBController.Instance;
        var opening = db.Run(db.InitDB());
        StepUntil(() => opening.IsDone);
        return db;
    }

    public DBController LaunchIntoPlay()
    {
        var db = Launch();
        db.StartAutoSave();
        return db;
    }

    public void AwaitAutoSave()
    {
        StepUntil(() => DBController.Instance.autoSavingNow);
        StepUntil(() => !DBController.Instance.autoSavingNow);
    }

    /// <summary>Runs SQL as another program would, and answers the first value.</summary>
    public object? Sql(string text)
    {
        using var connection = Hold("");
        using var command = new SqliteCommand(text, connection);
        return command.ExecuteScalar();
    }

    public long Count(string rows) => (long)Sql($"SELECT count(*) FROM {rows}")!;

    /// <summary>The file and its journal as a kill in the middle of the given SQL leaves them. The file stays as it was.</summary>
    public (byte[] File, byte[] Journal) Interrupted(string text)
    {
        using var connection = Hold($"PRAGMA journal_mode = TRUNCATE; PRAGMA cache_size = 1; BEGIN; {text}");
        return (File.ReadAllBytes(SavePath), File.ReadAllBytes(SavePath + "-journal"));
    }

    /// <summary>Keeps the locks that the given SQL takes, until the connection is disposed.</summary>
    public SqliteConnection Hold(string text)
    {
        var connection = new SqliteConnection($"Data Source={SavePath};Pooling=False");
        connection.Open();
        using var command = new SqliteCommand($"{text};", connection);
        command.ExecuteNonQuery();
        return connection;
    }
}
