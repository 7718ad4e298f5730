using System.Buffers.Binary;
using Microsoft.Data.Sqlite;
using Mudpaw.Hazards;
using Mudpaw.Persistence;

namespace Mudpaw.Dev;

/// <summary>
/// Every row of every table of a save, as one commit left them, with the count of commits that the file keeps in its
/// header. A killed game must leave exactly the rows of its last completed commit.
/// </summary>
public sealed class CommittedState
{
    /// <summary>Where the file's header keeps its count of commits.</summary>
    private const int ChangeCounterOffset = 24;

    /// <summary>So many differences are named in a fault; the rest are only counted.</summary>
    private const int DifferencesNamed = 4;

    private static readonly string MapGeneratedKey = $"0|{SaveController.MAP_GENERATED}";

    private CommittedState(uint commits, Dictionary<string, List<string>> rows) =>
        (Commits, Rows) = (commits, rows);

    public uint Commits { get; }

    /// <summary>Each table's rows, every column as text beginning with the row's id, in the order of the ids.</summary>
    public IReadOnlyDictionary<string, List<string>> Rows { get; }

    /// <summary>The count of commits in the file's header, read without a lock: only a hint that a new one came.</summary>
    public static uint? CommitsIn(string file)
    {
        try
        {
            using var stream = new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
            return ReadCounter(stream);
        }
        catch (IOException)
        {
            return null;
        }
    }

    /// <summary>
    /// Reads the whole file in one read transaction, so that no commit comes between its tables. Null if there is no
    /// file, or, unless it may be mended from its journal, if the game holds it just now.
    /// </summary>
    public static CommittedState? Read(string file, bool mayMend = false)
    {
        if (!File.Exists(file))
            return null;

        var mode = mayMend ? SqliteOpenMode.ReadWrite : SqliteOpenMode.ReadOnly;
        var settings = new SqliteConnectionStringBuilder { DataSource = file, Mode = mode, Pooling = false };
        using var connection = new SqliteConnection(settings.ToString());
        try
        {
            connection.Open();
            Column(connection, "BEGIN");
            var tables = Column(connection, "SELECT name FROM sqlite_master WHERE type = 'table' AND name LIKE 'DB%'");

            // The file cannot change while this transaction reads it.
            var commits = CommitsIn(file) ?? throw new IOException($"{file} could not be read");
            var rows = tables.ToDictionary(table => table, table => Column(connection, RowsOf(connection, table)));
            Column(connection, "ROLLBACK");
            return new CommittedState(commits, rows);
        }
        catch (SqliteException) when (!mayMend)
        {
            return null;
        }
    }

    /// <summary>What this state has lost or gained against an earlier one, or null if they are the same.</summary>
    public string? DifferenceFrom(CommittedState earlier)
    {
        List<string> differences = [];
        foreach (var table in earlier.Rows.Keys.Union(Rows.Keys))
        {
            var (before, after) = (earlier.RowsOf(table), RowsOf(table));
            differences.AddRange(Subtract(before, after).Select(row => $"{table} lost {row}"));
            differences.AddRange(Subtract(after, before).Select(row => $"{table} gained {row}"));
        }

        return differences.Count == 0
            ? null
            : $"{differences.Count} rows differ from the last commit: {string.Join("; ", differences.Take(DifferencesNamed))}";
    }

    /// <summary>
    /// Two rows of a table that are the same but for their id, two values of one parameter, or two rows for one cell of
    /// the map. Only the mark of a generated map is written anew by each world's first save. Loose finds and goods are
    /// left out: two of a kind may well come to rest in the same corner of a cell. So are creatures asleep in a block:
    /// one that flies home may dig into the block where another sleeps, and their rows are then the same; a row written
    /// twice would still show as one creature more after a load.
    /// </summary>
    public string? Doubled()
    {
        foreach (var (table, rows) in Rows.Where(table => table.Key != "DBDataItem"))
        {
            var keys = table switch
            {
                "DBParametrData" => rows.Select(ParameterKey).Where(key => key != MapGeneratedKey),
                "DBDataUBlock" => rows.Select(CellKey),
                "DBDataEnemy" => rows.Where(row => !IsAsleep(row)).Select(WithoutId),
                _ => rows.Select(WithoutId),
            };
            if (keys.GroupBy(key => key).FirstOrDefault(group => group.Count() > 1) is { } twice)
                return $"{table} holds twice: {twice.Key}";
        }

        return null;
    }

    /// <summary>How many rows each table has, and each parameter.</summary>
    public IEnumerable<string> Kinds() =>
        Rows.SelectMany(table => table.Key == "DBParametrData"
            ? table.Value.Select(row => $"parameter {row.Split('|')[2]}")
            : table.Value.Select(_ => table.Key));

    private List<string> RowsOf(string table) => Rows.GetValueOrDefault(table) ?? [];

    // A cell is its level and its place, the second to fourth columns: it has one row, whatever it holds.
    private static string CellKey(string row) => string.Join('|', row.Split('|')[1..4]);

    private static string WithoutId(string row) => row[(row.IndexOf('|') + 1)..];

    // A creature's kind is its last column.
    private static bool IsAsleep(string row) =>
        row.EndsWith($"|{(int)EnemiesTypes.INCELLDIACTIVE}", StringComparison.Ordinal);

    // The level and the id of a parameter are its second and third columns.
    private static string ParameterKey(string row) => string.Join('|', row.Split('|')[1..3]);

    private static IEnumerable<string> Subtract(List<string> rows, List<string> taken)
    {
        var left = taken.GroupBy(row => row).ToDictionary(group => group.Key, group => group.Count());
        foreach (var row in rows)
        {
            if (left.GetValueOrDefault(row) > 0)
                left[row]--;
            else
                yield return row;
        }
    }

    private static string RowsOf(SqliteConnection connection, string table)
    {
        var columns = Column(connection, $"SELECT name FROM pragma_table_info('{table}') ORDER BY cid");
        var texts = columns.Select(column => $"coalesce(quote([{column}]), 'NULL')");
        return $"SELECT {string.Join(" || '|' || ", texts)} FROM [{table}] ORDER BY rowid";
    }

    private static List<string> Column(SqliteConnection connection, string sql)
    {
        using var command = new SqliteCommand(sql, connection);
        using var reader = command.ExecuteReader();
        List<string> values = [];
        while (reader.Read())
            values.Add(reader.GetString(0));

        return values;
    }

    // A file still without its header is an empty save that nothing has been committed to.
    private static uint ReadCounter(Stream stream)
    {
        Span<byte> counter = stackalloc byte[4];
        stream.Position = ChangeCounterOffset;
        return stream.Read(counter) == counter.Length ? BinaryPrimitives.ReadUInt32BigEndian(counter) : 0;
    }
}
