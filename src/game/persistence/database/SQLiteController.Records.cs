using System.Runtime.CompilerServices;
using System.Text.Json;
using System.Text.Json.Serialization;
using static Mudpaw.Persistence.SQLiteQueryHelper;

namespace Mudpaw.Persistence;

public sealed partial class SQLiteController
{
    private static readonly JsonSerializerOptions LogFormat = new()
    {
        IncludeFields = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    /// <summary>Row ids are given out here, so that they stay true even if a commit has to be repeated.</summary>
    private readonly Dictionary<Table, int> lastIds = [];

    /// <summary>Parameters whose row could not be read: their owner's new record takes its place.</summary>
    private readonly HashSet<(int Id, int Level)> unreadParameters = [];

    /// <summary>Records that stand in for rows that could not be read, and so must never get rows of their own.</summary>
    private readonly ConditionalWeakTable<DBDataAbstract, object> heldBack = [];

    /// <summary>The last ids before the tables were emptied. A record kept from then has no row any more.</summary>
    private Dictionary<Table, int> droppedIds = [];

    /// <summary>Why the last <see cref="DropDB"/> erased nothing, when a file could not be written.</summary>
    public SaveFailure? DropFailure { get; private set; }

    /// <summary>How many rows have been left unread since the start: they stay in the file as they are.</summary>
    public int SkippedRows { get; private set; }

    /// <summary>The readable rows of a location, oldest first; null, and not empty, if the read failed.</summary>
    public List<T>? GetObjects<T>(int level)
        where T : DBDataAbstract, new() => ToRecords<T>(Read(BuildGetAllObjectsQuery<T>(level)));

    public List<T>? GetAllObjects<T>()
        where T : DBDataAbstract, new() => ToRecords<T>(Read(BuildGetAllObjectsQuery<T>()));

    public bool GetObjectsAny<T>(int level)
        where T : DBDataAbstract => Read(BuildGetAnyObjectsQuery<T>(level)) is [_];

    public DBParametrData? GetParamData(int id, int level)
    {
        var rows = Read(BuildGetParamQuery(id, level));
        if (ToRecords<DBParametrData>(rows) is [var record])
            return record;

        if (rows is not [])
            unreadParameters.Add((id, level));

        return null;
    }

    public bool AddObject(DBDataAbstract record)
    {
        if (!opened || heldBack.TryGetValue(record, out _))
            return false;

        try
        {
            if (HasRow(record))
                Write(BuildUpdateQuery(record));
            else
                Insert(record);

            return true;
        }
        catch (Exception error)
        {
            EngineLog.Error($"{error.Message}\n{Describe(record)}");
            return false;
        }
    }

    public void DeleteObject(DBDataAbstract record)
    {
        if (opened && HasRow(record))
            Write(BuildDeleteObjectQuery(record));
    }

    /// <summary>
    /// Empties every table at once, after keeping the whole file as <paramref name="keptAs"/>. If that fails, nothing is
    /// deleted, now or later.
    /// </summary>
    public bool DropDB(string keptAs)
    {
        DropFailure = null;
        if (!opened || !CommitNow() || !KeepCopy(keptAs))
        {
            DropFailure ??= WriteFailure;
            return false;
        }

        var earlierChanges = File.ChangeCount;
        foreach (var table in Tables)
            Write(new Statement($"DELETE FROM [{table.Name}]"));

        if (!CommitNow())
        {
            File.RollBackTo(earlierChanges);
            DropFailure = WriteFailure;
            return false;
        }

        droppedIds = new Dictionary<Table, int>(lastIds);
        return true;
    }

    public bool IsExistsAndFilled() => opened && GetParamData(SaveController.MAP_GENERATED, 0) is not null;

    public bool DBCreated() => Init() && GetObjectsAny<DBParametrData>(0);

    /// <summary>Keeps a record out of the file for as long as it lives.</summary>
    public void HoldBack(DBDataAbstract record) => heldBack.AddOrUpdate(record, record);

    /// <summary>Tells the player, and stops the load: the file is left as it is.</summary>
    public void ReportDamage(string reason) => Report(new InvalidDataException(reason));

    private List<T>? ToRecords<T>(List<object[]>? rows)
        where T : DBDataAbstract, new() => rows?.Select(ToRecord<T>).OfType<T>().ToList();

    private T? ToRecord<T>(object[] row)
        where T : DBDataAbstract, new()
    {
        var record = new T();
        try
        {
            Fill(record, row);
            return record;
        }
        catch (Exception error) when (error is InvalidDataException or FormatException or InvalidOperationException)
        {
            EngineLog.Error($"Skipped row {row[0]} of {record.TableName}: {error.Message}");
            SkippedRows++;
            return null;
        }
    }

    /// <summary>A click must not cost a save for good: without its copy, the save is not erased.</summary>
    private bool KeepCopy(string name)
    {
        try
        {
            DataFolder.Replace(name, System.IO.File.ReadAllBytes(path));
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            EngineLog.Error($"Could not keep {DB_NAME} as {name}: {error.Message}");
            DiscardUnfinishedCopy(name);
            DropFailure = new SaveFailure(DataFolder.PathOf(name), error);
            return false;
        }
    }

    /// <summary>A copy that did not get through would only fill the disk, and hold up every later save.</summary>
    private static void DiscardUnfinishedCopy(string name)
    {
        var unfinished = DataFolder.PathOf(name + ".tmp");
        try
        {
            if (System.IO.File.Exists(unfinished))
                System.IO.File.Delete(unfinished);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            EngineLog.Error($"Could not delete {unfinished}: {error.Message}");
        }
    }

    private static string Describe(DBDataAbstract record) => JsonSerializer.Serialize<object>(record, LogFormat);

    private bool HasRow(DBDataAbstract record) => record.OID > droppedIds.GetValueOrDefault(TableOf(record));

    private void Insert(DBDataAbstract record)
    {
        var table = TableOf(record);
        var insert = BuildInsertQuery(record, lastIds[table] + 1);
        if (record is DBParametrData parameter && unreadParameters.Remove((parameter.paramid, parameter.level)))
            Write(BuildDeleteParamQuery(parameter.paramid, parameter.level));

        Write(insert);
        record.OID = ++lastIds[table];
    }

    private void Write(Statement change)
    {
        File.Write(change);
        HasNewChanges = true;
    }

    private List<object[]>? Read(Statement select)
    {
        if (!opened)
            return null;

        List<object[]>? rows = null;
        try
        {
            UseToRead(connection => rows = connection.Query(select));
        }
        catch (Exception error)
        {
            Report(error);
        }

        // No commit is coming that would release the file.
        if (!InTransaction)
            CloseDB();

        return rows;
    }
}
