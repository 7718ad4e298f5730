using System.Diagnostics;
using Microsoft.Data.Sqlite;
using Mudpaw.App;

namespace Mudpaw.Dev;

/// <summary>
/// How a load grows with the finds of a save: a new garden with its finds repeated until it holds a few, and until it
/// holds very many, each loaded in turn in one process, from the play in the menu to the first playable frame.
/// </summary>
internal static class LoadTrial
{
    public const string Name = "finds";
    public const string FewFolder = "few-finds";
    public const string ManyFolder = "many-finds";

    private const int FewFinds = 1_500;
    private const int ManyFinds = 150_000;
    private const int Rounds = 3;
    private const double MicrosecondsPerSecond = 1e6;

    /// <summary>Game time, which passes a frame at a time however long the frames take.</summary>
    private const float LongestLoadSeconds = 3600;

    /// <summary>The buried finds of a new save, repeated in place until there are this many in all.</summary>
    public static void SaveTo(string newSave, string folder, bool isMany)
    {
        Folders.Copy(newSave, folder);
        var file = new SqliteConnectionStringBuilder { DataSource = Path.Combine(folder, "DB.s3db"), Pooling = false };
        using var database = new SqliteConnection(file.ToString());
        database.Open();
        using var command = database.CreateCommand();
        command.CommandText = """
            WITH RECURSIVE copies(n) AS (SELECT 1 UNION ALL SELECT n + 1 FROM copies WHERE n < $finds)
            INSERT INTO DBDataItem (Level, PositionX, PositionY, Guid, ItemType, State)
            SELECT Level, PositionX, PositionY, Guid, ItemType, State FROM copies, DBDataItem
            WHERE Level = 0 AND State = 0
            LIMIT $finds - (SELECT count(*) FROM DBDataItem WHERE Level = 0)
            """;
        command.Parameters.AddWithValue("$finds", isMany ? ManyFinds : FewFinds);
        command.ExecuteNonQuery();
    }

    public static Dictionary<string, double> Run(string saves)
    {
        var (few, many) = (Path.Combine(saves, FewFolder), Path.Combine(saves, ManyFolder));

        // Loaded once before the timing, the code that loads is compiled for both.
        Load(few);
        List<double> slopes = [];
        List<double> manyLoads = [];
        for (var round = 0; round < Rounds; round++)
        {
            var isFewFirst = round % 2 == 0;
            var first = Load(isFewFirst ? few : many);
            var second = Load(isFewFirst ? many : few);
            var (onFew, onMany) = isFewFirst ? (first, second) : (second, first);
            Console.Error.WriteLine($"Round {round + 1}: {FewFinds} finds {onFew:F2} s, {ManyFinds} finds {onMany:F2} s");
            slopes.Add((onMany - onFew) / (ManyFinds - FewFinds) * MicrosecondsPerSecond);
            manyLoads.Add(onMany);
        }

        var figures = Spread.Of(slopes).ToDictionary(pair => "load_us_per_find" + pair.Suffix, pair => pair.Value);
        foreach (var (suffix, value) in Spread.Of(manyLoads))
            figures["load_many_finds_s" + suffix] = value;

        return figures;
    }

    /// <summary>Seconds from the play in the menu to the first frame that can be played, on a copy of the save.</summary>
    private static double Load(string save)
    {
        var copy = Directory.CreateTempSubdirectory("mudpaw-finds-");
        try
        {
            Folders.Copy(save, copy.FullName);
            using var game = Play.Launch(copy.FullName, Benchmark.Seed);
            game.StepUntil(() => Play.IsInMenu || LoadingScreen.SHOWED);
            var loading = Stopwatch.StartNew();
            if (!LoadingScreen.SHOWED)
                game.PressPlay();

            game.StepUntil(() => Play.IsPlayable, LongestLoadSeconds);
            return loading.Elapsed.TotalSeconds;
        }
        finally
        {
            copy.Delete(recursive: true);
        }
    }
}
