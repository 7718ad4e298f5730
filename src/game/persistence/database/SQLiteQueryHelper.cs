namespace Mudpaw.Persistence;

/// <summary>The tables of the save, and the statements on their records.</summary>
internal static class SQLiteQueryHelper
{
    public static readonly IReadOnlyList<Table> Tables =
    [
        new(new DBAchievementData()),
        new(new DBDataBox()),
        new(new DBDataDoor()),
        new(new DBDataEnemy()),
        new(new DBDateItem()),
        new(new DBDataKey()),
        new(new DBDataStone()),
        new(new DBDataRoundMoveBlock()),
        new(new DBDataUseableItem()),
        new(new DBParametrData()),
        new(new DBDataUBlock()),
        new(new DBDataTunnel()),
        new(new DBDataMoveBlock()),
        new(new DBDataSpike()),
        new(new DBDataIdol()),
        new(new DBDataThicket()),
        new(new DBDataDangerDoor()),
        new(new DBDataGate()),
        new(new DBBagSlotData()),
    ];

    private const string OfLevel = "WHERE Level = @0";
    private const string OfParameter = $"{OfLevel} AND ParamID = @1";
    private const string OldestFirst = $"ORDER BY {Table.Key}";

    private static readonly Dictionary<Type, Table> TablesByType = Tables.ToDictionary(table => table.RecordType);

    public static Table TableOf(DBDataAbstract record) => TablesByType[record.GetType()];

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

    /// <summary>Sets a record's fields from a row of its table's select.</summary>
    public static void Fill(DBDataAbstract record, object[] row)
    {
        var next = 0;
        var reader = new RowMapper((_, _) => row[next++]);
        reader.Integer(Table.Key, ref record.OID);
        record.MapRow(reader);
    }

    private static Table TableOf<T>() => TablesByType[typeof(T)];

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
