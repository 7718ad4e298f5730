using Microsoft.Data.Sqlite;

namespace Mudpaw.Persistence;

/// <summary>The tables of the save, and the statements on their records.</summary>
internal static class SQLiteQueryHelper
{
    /// <summary>The records that the save keeps for itself and its controllers; the map's occupants bring theirs.</summary>
    private static readonly DBDataAbstract[] OwnRecords =
    [
        new DBAchievementData(),
        new DBDataBox(),
        new DBDateItem(),
        new DBDataKey(),
        new DBDataStone(),
        new DBDataUseableItem(),
        new DBParametrData(),
        new DBDataUBlock(),
        new DBBagSlotData(),
    ];

    // Built when the save first opens, so that they hold every kind of occupant.
    private static readonly Lazy<Table[]> AllTables =
        new(() => [.. OwnRecords.Concat(MapOccupants.Records).Select(record => new Table(record))]);

    private static readonly Lazy<Dictionary<Type, Table>> TablesByType =
        new(() => AllTables.Value.ToDictionary(table => table.RecordType));

    public static IReadOnlyList<Table> Tables => AllTables.Value;

    private const string OfLevel = "WHERE Level = @0";
    private const string OfParameter = $"{OfLevel} AND ParamID = @1";
    private const string OldestFirst = $"ORDER BY {Table.Key}";

    public static Table TableOf(DBDataAbstract record) => TablesByType.Value[record.GetType()];

    public static Statement BuildGetAllObjectsQuery<T>() => new($"{TableOf<T>().Select} {OldestFirst}");

    public static Statement BuildGetAllObjectsQuery<T>(int level) =>
        new($"{TableOf<T>().Select} {OfLevel} {OldestFirst}", level);

    public static Statement BuildGetAnyObjectsQuery<T>(int level) =>
        new($"SELECT 1 FROM [{TableOf<T>().Name}] {OfLevel} LIMIT 1", level);

    public static Statement BuildGetParamQuery(int id, int level) =>
        new($"{TableOf<DBParametrData>().Select} {OfParameter} {OldestFirst} LIMIT 1", level, id);

    public static Statement BuildDeleteParamQuery(int id, int level) =>
        new($"DELETE FROM [{TableOf<DBParametrData>().Name}] {OfParameter}", level, id);

    public static Statement BuildInsertQuery(DBDataAbstract record, int id) =>
        new(TableOf(record).Insert, ValuesOf(record, id));

    public static Statement BuildUpdateQuery(DBDataAbstract record) =>
        new(TableOf(record).Update, ValuesOf(record, record.OID));

    public static Statement BuildDeleteObjectQuery(DBDataAbstract record) => new(TableOf(record).Delete, record.OID);

    /// <summary>Sets a record's fields from a row of its table's select, with the texts that other rows share.</summary>
    public static void Fill(DBDataAbstract record, SqliteDataReader row, SharedTexts texts)
    {
        var next = 0;
        var reader = new RowMapper((_, _) => texts.Share(row.GetValue(next++)));
        reader.Integer(Table.Key, ref record.OID);
        record.MapRow(reader);
    }

    private static Table TableOf<T>() => TablesByType.Value[typeof(T)];

    private static object[] ValuesOf(DBDataAbstract record, int id)
    {
        List<object> values = [id];
        record.MapRow(new RowMapper((_, value) =>
        {
            values.Add(value);
            return null;
        }));
        return [.. values];
    }
}
