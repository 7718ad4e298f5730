using System.Diagnostics;
using Mudpaw.Persistence;

namespace Mudpaw.Dev;

/// <summary>
/// Times the same outing on the usual map and on a much deeper one, in turns within one process, so that a busy spell
/// of the machine or a process's luck weighs on both alike. Each round starts from the saves as they were made.
/// </summary>
internal static class DeepTrial
{
    public const string Name = "deep";
    public const string UsualFolder = "usual";
    public const string DeepFolder = "deep";
    public const string DeepContentFolder = "deep-content";

    private const int Rounds = 5;
    private const int WarmingFrames = 150;
    private const int TimedFrames = 600;

    public static Dictionary<string, double> Run(string folder)
    {
        var usualContent = HeadlessEngine.Content;
        var deepContent = new ContentStore(Path.Combine(folder, DeepContentFolder));
        List<double> ratios = [];

        // The first launches of a process run code that is not yet fully compiled: a round of each is not counted.
        for (var round = -1; round < Rounds; round++)
        {
            // Which goes first takes turns too, in case a second launch in a process runs differently.
            var deepFirst = round % 2 != 0;
            var first = deepFirst ? Median(folder, DeepFolder, deepContent) : Median(folder, UsualFolder, usualContent);
            var second = deepFirst ? Median(folder, UsualFolder, usualContent) : Median(folder, DeepFolder, deepContent);
            var (usual, deep) = deepFirst ? (second, first) : (first, second);
            Console.Error.WriteLine($"Round {round + 1}: {usual:F3} ms on the usual map, {deep:F3} ms on the deep one");
            if (round >= 0)
                ratios.Add(deep / usual);
        }

        ratios.Sort();
        return new()
        {
            ["deep_map_ratio"] = (ratios[(Rounds - 1) / 2] + ratios[Rounds / 2]) / 2,
            ["deep_map_ratio_min"] = ratios[0],
            ["deep_map_ratio_max"] = ratios[^1],
        };
    }

    private static double Median(string folder, string save, ContentStore content)
    {
        var copy = Directory.CreateTempSubdirectory("mudpaw-round-");
        try
        {
            Folders.Copy(Path.Combine(folder, save), copy.FullName);
            HeadlessEngine.Content = content;
            using var game = Play.Launch(copy.FullName, Benchmark.Seed).Continue();
            var outing = new Outing();
            var times = new Timings(TimedFrames);
            for (var frame = 0; frame < WarmingFrames + TimedFrames; frame++)
            {
                outing.Steer();
                game.Time.Advance(TimeSpan.FromSeconds(HeadlessEngine.FrameSeconds));
                var start = Stopwatch.GetTimestamp();
                Engine.Tick(HeadlessEngine.FrameSeconds);
                if (frame >= WarmingFrames)
                    times.AddSince(start);

                SQLiteController.Instance.WaitForCommit();
            }

            // An ordinary step fails if the game has logged an exception on the way.
            game.Step();
            return times.Median;
        }
        finally
        {
            copy.Delete(recursive: true);
        }
    }
}
