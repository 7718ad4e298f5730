using System.Runtime.CompilerServices;
using System.Text.Json;
using System.Text.Json.Serialization;
using Microsoft.Data.Sqlite;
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

    /// <summary>
    /// Parameters whose row could not be read, with the values that their owner first stored in its place, once it has.
    /// </summary>
    private readonly Dictionary<(int Id, int Level), object[]?> unreadParameters = [];

    /// <summary>Records that stand in for rows that could not be read, and so must never get rows of their own.</summary>
    private readonly ConditionalWeakTable<DBDataAbstract, object> heldBack = [];

    /// <summary>
    /// Marks the rows that this save has read or inserted: a record may outlive it and be handed to the next one. A
    /// row's id may be anything but the mark of a record never stored, since other programs number rows as they like,
    /// so the id alone cannot tell.
    /// </summary>
    private readonly object storedHere = new();

    /// <summary>How often the tables have been emptied. A record stored before then has no row any more.</summary>
    private int drops;

    /// <summary>Why the last <see cref="DropDB"/> erased nothing, when a file could not be written.</summary>
    public SaveFailure? DropFailure { get; private set; }

    /// <summary>How many rows have been left unread since the start: they stay in the file as they are.</summary>
    public int SkippedRows { get; private set; }

    /// <summary>The readable rows of a location, oldest first; null, and not empty, if the read failed.</summary>
    public List<T>? GetObjects<T>(int level)
        where T : DBDataAbstract, new() => Accept(Read(BuildGetAllObjectsQuery<T>(level), Parser<T>()));

    public List<T>? GetAllObjects<T>()
        where T : DBDataAbstract, new() => Accept(Read(BuildGetAllObjectsQuery<T>(), Parser<T>()));

    public bool GetObjectsAny<T>(int level)
        where T : DBDataAbstract => Read(BuildGetAnyObjectsQuery<T>(level), _ => true) is [_];

    public DBParametrData? GetParamData(int id, int level)
    {
        var rows = Read(BuildGetParamQuery(id, level), Parser<DBParametrData>());
        if (Accept(rows) is [var record])
            return record;

        if (rows is not [])
            unreadParameters.TryAdd((id, level), null);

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

        drops++;
        unreadParameters.Clear();
        return true;
    }

    public bool IsExistsAndFilled() => opened && GetParamData(SaveController.MAP_GENERATED, 0) is not null;

    public bool DBCreated() => Init() && GetObjectsAny<DBParametrData>(0);

    /// <summary>Keeps a record out of the file for as long as it lives.</summary>
    public void HoldBack(DBDataAbstract record) => heldBack.AddOrUpdate(record, record);

    /// <summary>Tells the player, and stops the load: the file is left as it is.</summary>
    public void ReportDamage(string reason) => Report(new InvalidDataException(reason));

    private static Func<SqliteDataReader, ReadRow<T>> Parser<T>()
        where T : DBDataAbstract, new()
    {
        SharedTexts texts = new();
        return row => Parse<T>(row, texts);
    }

    /// <summary>
    /// A record of the row that the reader is on, or why it cannot be one. Nothing is noted yet: a read that fails on
    /// a later row is tried again from the start.
    /// </summary>
    private static ReadRow<T> Parse<T>(SqliteDataReader row, SharedTexts texts)
        where T : DBDataAbstract, new()
    {
        var record = new T();
        try
        {
            Fill(record, row, texts);
            if (record.OID == DBDataAbstract.NotStored)
                throw new InvalidDataException($"{Table.Key} cannot be {DBDataAbstract.NotStored}.");

            return new(record, null);
        }
        catch (Exception error) when (error is InvalidDataException or FormatException or InvalidOperationException)
        {
            return new(record, $"Skipped row {row.GetValue(0)} of {record.TableName}: {error.Message}");
        }
    }

    private List<T>? Accept<T>(List<ReadRow<T>>? rows)
        where T : DBDataAbstract
    {
        if (rows is null)
            return null;

        List<T> records = new(rows.Count);
        foreach (var (record, refusal) in rows)
        {
            if (refusal is not null)
            {
                EngineLog.Error(refusal);
                SkippedRows++;
                continue;
            }

            Remember(record);
            records.Add(record);
        }

        return records;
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

    private bool HasRow(DBDataAbstract record) =>
        record.storedRow == new StoredRow(storedHere, record.OID, drops);

    private void Remember(DBDataAbstract record) => record.storedRow = new StoredRow(storedHere, record.OID, drops);

    private void Insert(DBDataAbstract record)
    {
        var table = TableOf(record);
        var insert = BuildInsertQuery(record, lastIds[table] + 1);
        if (record is DBParametrData parameter && IsStandIn(parameter, insert))
            return;

        Write(insert);
        record.OID = ++lastIds[table];
        Remember(record);
    }

    /// <summary>
    /// A parameter whose row could not be read keeps that row, as it is, until its owner stores a value other than the
    /// one it first put in its place: a default is no reason to lose what may still be mended by hand.
    /// </summary>
    private bool IsStandIn(DBParametrData parameter, Statement insert)
    {
        var key = (parameter.paramid, parameter.level);
        if (!unreadParameters.TryGetValue(key, out var first))
            return false;

        var values = insert.Values[1..];
        if (first is null)
            unreadParameters[key] = values;

        if (first is null || first.SequenceEqual(values))
            return true;

        unreadParameters.Remove(key);
        var name = $"Parameter {key.paramid} of level {key.level}";
        EngineLog.Info($"{name} has changed in play: its unreadable row is replaced.");
        Write(BuildDeleteParamQuery(key.paramid, key.level));
        return false;
    }

    private void Write(Statement change)
    {
        File.Write(change);
        HasNewChanges = true;
    }

    private List<T>? Read<T>(Statement select, Func<SqliteDataReader, T> read)
    {
        if (!opened)
            return null;

        List<T>? rows = null;
        try
        {
            UseToRead(connection => rows = connection.Query(select, read));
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

    private readonly record struct ReadRow<T>(T Record, string? Refusal);
}
