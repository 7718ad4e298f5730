using System.Text.RegularExpressions;
using Microsoft.Data.Sqlite;
using static SQLitePCL.raw;

namespace Mudpaw.Persistence;

/// <summary>Checks a file that has just been opened and brings its tables up to date.</summary>
internal static class Schema
{
    private const int SmallestPageBytes = 512;

    /// <summary>The first version whose saves have every table: the version of this release's saves.</summary>
    private const int AllTablesSince = 2290;

    private const string ParameterTable = nameof(DBParametrData);

    public static void CheckIntegrity(SaveConnection connection, long fileBytes)
    {
        // SQLite would fill up a cut-off last page with zeros, and take a file of one byte for a new one.
        if (fileBytes % SmallestPageBytes != 0)
            throw new InvalidDataException("The file is cut short.");

        if (connection.Query(new Statement("PRAGMA quick_check(1)")) is [[string verdict and not "ok"]])
            throw ReadErrorIn(verdict) ?? new SqliteException(verdict, SQLITE_CORRUPT);
    }

    /// <summary>A page that the disk would not give is noted with the error's code: that is no sign of damage.</summary>
    private static SqliteException? ReadErrorIn(string verdict)
    {
        var code = Regex.Match(verdict, @"error code=(\d+)");
        if (!code.Success || !int.TryParse(code.Groups[1].Value, out var number) || (number & 0xFF) != SQLITE_IOERR)
            return null;

        return new SqliteException(verdict, SQLITE_IOERR, number);
    }

    /// <summary>
    /// Refuses a save that has lost a table: making it anew, empty, would lose its rows without a word. Only saves of
    /// older versions may lack a table, one that their version did not have yet. Every version has had the parameters,
    /// so a file with tables but none of parameters is either a save that lost them, or not a save of ours at all.
    /// </summary>
    public static void CheckTablesPresent(SaveConnection connection, IReadOnlyList<Table> tables)
    {
        var present = connection.Query(new Statement("SELECT name FROM sqlite_master WHERE type = 'table'"))
            .Select(row => (string)row[0])
            .ToHashSet(StringComparer.OrdinalIgnoreCase);
        if (present.Count == 0)
            return;

        if (!present.Contains(ParameterTable))
            throw new InvalidDataException($"The table {ParameterTable} is missing.");

        CheckParametersKept(connection, tables.Where(table => present.Contains(table.Name)));
        var missing = tables.Where(table => !present.Contains(table.Name)).ToList();
        if (missing is not [] && VersionOf(connection) >= AllTablesSince)
            throw new InvalidDataException($"The table {missing[0].Name} is missing.");
    }

    /// <summary>A game writes its parameters with its first rows of anything: rows without them mean a loss.</summary>
    private static void CheckParametersKept(SaveConnection connection, IEnumerable<Table> present)
    {
        if (HasRows(connection, ParameterTable))
            return;

        if (present.FirstOrDefault(table => HasRows(connection, table.Name)) is { } filled)
            throw new InvalidDataException($"The table {ParameterTable} is empty, while {filled.Name} is not.");
    }

    private static bool HasRows(SaveConnection connection, string table) =>
        connection.Query(new Statement($"SELECT EXISTS (SELECT 1 FROM [{table}])")) is [[1L]];

    /// <summary>Creates the table if it is missing, and migrates an older one.</summary>
    public static void UpdateTable(SaveConnection connection, Table table)
    {
        if (table.ObsoleteColumn is { } obsolete && ColumnsOf(connection, table).Contains(obsolete))
            connection.Execute(new Statement($"DROP TABLE [{table.Name}]"));

        connection.Execute(new Statement(table.Create));

        var present = ColumnsOf(connection, table);
        foreach (var column in table.Columns.Where(column => !present.Contains(column.Name)))
        {
            if (column.AddedAs is null)
                throw new InvalidDataException($"The table {table.Name} has no column {column.Name}.");

            connection.Execute(new Statement($"ALTER TABLE [{table.Name}] ADD [{column.Name}] {column.AddedAs}"));
        }
    }

    /// <summary>The highest row id that the table has ever given out.</summary>
    public static int LastIdOf(SaveConnection connection, Table table)
    {
        var query = $"""
            SELECT max(id) FROM (
                SELECT {Table.Key} AS id FROM [{table.Name}] UNION ALL SELECT seq FROM sqlite_sequence WHERE name = @0)
            WHERE id < @1
            """;
        var highest = connection.Query(new Statement(query, table.Name, int.MaxValue));
        return highest is [[long id and > 0]] ? (int)id : 0;
    }

    private static long VersionOf(SaveConnection connection)
    {
        var query = $"""
            SELECT IntValue FROM [{ParameterTable}] WHERE ParamID = @0 AND Level = 0 ORDER BY {Table.Key} LIMIT 1
            """;
        return connection.Query(new Statement(query, SaveController.START_GAME_VERSION)) is [[long version]]
            ? version
            : 0;
    }

    private static HashSet<string> ColumnsOf(SaveConnection connection, Table table) =>
        connection.Query(new Statement("SELECT name FROM pragma_table_info(@0)", table.Name))
            .Select(row => (string)row[0])
            .ToHashSet(StringComparer.OrdinalIgnoreCase);
}
