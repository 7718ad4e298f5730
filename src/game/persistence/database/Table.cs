/*
 * Runs a sample record's MapRow once to learn its columns, then builds the statement texts from
 * them. Column order is the contract: the same MapRow later lists the values to bind and reads
 * selected rows by position. The key comes first in both, as slot 0.
 */
namespace Mudpaw.Persistence;

/// <summary>The table of one record class, with the texts of its statements. Values are always bound.</summary>
internal sealed class Table
{
    public const string Key = "OID";

    private readonly List<Column> columns = [];

    public Table(DBDataAbstract sample)
    {
        sample.MapRow(new RowMapper((column, _) =>
        {
            columns.Add(column);
            return null;
        }));

        RecordType = sample.GetType();
        Name = sample.TableName;
        ObsoleteColumn = sample.ObsoleteColumn;

        var names = Join((column, _) => $"[{column.Name}]");
        var declarations = Join((column, _) => $"[{column.Name}] {column.Declaration}");
        // AUTOINCREMENT keeps the ids of deleted rows from being given out again, and maintains
        // the sqlite_sequence rows that Schema.LastIdOf reads.
        Create = $"CREATE TABLE IF NOT EXISTS [{Name}] "
            + $"([{Key}] INTEGER NOT NULL PRIMARY KEY AUTOINCREMENT, {declarations})";
        Select = $"SELECT {Key}, {names} FROM [{Name}]";
        Insert = $"INSERT INTO [{Name}] ({Key}, {names}) VALUES (@0, {Join((_, slot) => $"@{slot}")})";
        Update = $"UPDATE [{Name}] SET {Join((column, slot) => $"[{column.Name}] = @{slot}")} WHERE {Key} = @0";
        Delete = $"DELETE FROM [{Name}] WHERE {Key} = @0";
    }

    public Type RecordType { get; }

    public string Name { get; }

    public string? ObsoleteColumn { get; }

    public IReadOnlyList<Column> Columns => columns;

    public string Create { get; }

    public string Select { get; }

    public string Insert { get; }

    public string Update { get; }

    public string Delete { get; }

    // Slot 0 is the key's.
    private string Join(Func<Column, int, string> text) =>
        string.Join(", ", columns.Select((column, index) => text(column, index + 1)));
}
