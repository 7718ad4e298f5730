namespace Mudpaw.Persistence;

/// <summary>Checks a file that has just been opened and brings its tables up to date.</summary>
internal static class Schema
{
    private const int SmallestPageBytes = 512;

    public static void CheckIntegrity(SaveConnection connection, long fileBytes)
    {
        // SQLite would fill up a cut-off last page with zeros, and take a file of one byte for a new one.
        if (fileBytes % SmallestPageBytes != 0)
            throw new InvalidDataException("The file is cut short.");

        if (connection.Query(new Statement("PRAGMA quick_check(1)")) is [[string verdict and not "ok"]])
            throw new InvalidDataException(verdict);
    }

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

    private static HashSet<string> ColumnsOf(SaveConnection connection, Table table) =>
        connection.Query(new Statement("SELECT name FROM pragma_table_info(@0)", table.Name))
            .Select(row => (string)row[0])
            .ToHashSet(StringComparer.OrdinalIgnoreCase);
}
