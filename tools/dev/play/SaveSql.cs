using Microsoft.Data.Sqlite;
using Mudpaw.Persistence;

namespace Mudpaw.Dev;

/// <summary>Looks into a save, or tampers with it, as another program would.</summary>
public sealed class SaveSql(string dataFolder)
{
    public string FilePath => Path.Combine(dataFolder, SQLiteController.DB_NAME);

    public List<string> Tables => Run("SELECT name FROM sqlite_master WHERE type = 'table' AND name LIKE 'DB%'");

    /// <summary>Answers the first column of every row, as text.</summary>
    public List<string> Run(string sql)
    {
        using var connection = new SqliteConnection($"Data Source={FilePath};Mode=ReadWrite;Pooling=False");
        connection.Open();
        using var command = new SqliteCommand(sql, connection);
        using var rows = command.ExecuteReader();
        var values = new List<string>();
        while (rows.Read())
            values.Add(rows.IsDBNull(0) ? "" : rows.GetString(0));

        return values;
    }

    public long Number(string sql) => long.Parse(Run(sql)[0]);

    /// <summary>All but the row's id.</summary>
    public List<string> ColumnsOf(string table) => Run($"SELECT name FROM pragma_table_info('{table}') WHERE NOT pk");
}
