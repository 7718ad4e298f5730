using System.Diagnostics;
using System.Runtime;
using System.Text.Json;
using Mudpaw.Persistence;

namespace Mudpaw.Dev;

/// <summary>
/// Times the same outing on the usual map and on a much deeper one. A round runs two processes at once, each timing
/// both maps one after the other, in opposite orders: what a process's place on the machine costs weighs on both maps
/// alike within it, and a busy spell of the machine weighs on the first map in one and on the second in the other.
/// Each map starts from its save as it was made.
/// </summary>
internal static class DeepTrial
{
    public const string Name = "deep";

    /// <summary>One process's half of a round.</summary>
    public const string HalfName = "deep-half";

    public const string UsualFolder = "usual";
    public const string DeepFolder = "deep";
    public const string DeepContentFolder = "deep-content";

    /// <summary>Names the map that a half times first.</summary>
    public const string FirstOption = "--first";

    private const string ReadyLine = "ready";
    private const int Rounds = 5;

    /// <summary>The fewest frames of the outing that a process plays, untimed, on each map before the timing.</summary>
    private const int WarmingFrames = 600;

    /// <summary>Frames with no method compiled, which show the compiler done with the outing.</summary>
    private const int QuietFrames = 300;

    private const int MostWarmingFrames = 6000;
    private const int FramesBeforeTiming = 150;
    private const int TimedFrames = 1200;

    private static int lastCompileFrame;
    private static long lastCompiledCount;

    public static Dictionary<string, double> Run(string maps)
    {
        List<double> ratios = [];
        for (var round = 1; round <= Rounds; round++)
        {
            using var usualFirst = new Half(maps, UsualFolder);
            using var deepFirst = new Half(maps, DeepFolder);
            usualFirst.WaitUntilReady();
            deepFirst.WaitUntilReady();
            usualFirst.Go();
            deepFirst.Go();
            var (one, other) = (usualFirst.Medians(), deepFirst.Medians());
            Console.Error.WriteLine(
                $"Round {round}: usual then deep {one.Usual:F3} and {one.Deep:F3} ms, "
                + $"deep then usual {other.Deep:F3} and {other.Usual:F3} ms");
            ratios.Add(Math.Sqrt(one.Deep / one.Usual * (other.Deep / other.Usual)));
        }

        ratios.Sort();
        return new()
        {
            ["deep_map_ratio"] = (ratios[(Rounds - 1) / 2] + ratios[Rounds / 2]) / 2,
            ["deep_map_ratio_min"] = ratios[0],
            ["deep_map_ratio_max"] = ratios[^1],
        };
    }

    /// <summary>
    /// In a process of its own: plays the outing on both maps until the compiler has settled, says so, and once told
    /// to, times both, the named one first.
    /// </summary>
    public static Dictionary<string, double> RunHalf(string maps, string first)
    {
        var usual = (Save: Path.Combine(maps, UsualFolder), Content: HeadlessEngine.Content);
        var deep = (Save: Path.Combine(maps, DeepFolder), Content: new ContentStore(Path.Combine(maps, DeepContentFolder)));
        var order = first == DeepFolder ? new[] { deep, usual } : [usual, deep];
        foreach (var (save, content) in order)
        {
            HeadlessEngine.Content = content;
            PlayOuting(save, frame => HasCompilerSettled(frame) && frame >= WarmingFrames);
        }

        Console.WriteLine(ReadyLine);
        Console.ReadLine();
        Dictionary<string, double> medians = [];
        foreach (var (save, content) in order)
        {
            HeadlessEngine.Content = content;
            medians[save] = TimeOuting(save);
        }

        return new() { [UsualFolder] = medians[usual.Save], [DeepFolder] = medians[deep.Save] };
    }

    private static double TimeOuting(string save)
    {
        var times = new Timings(TimedFrames);
        long start = 0;
        PlayOuting(
            save,
            frame => frame == FramesBeforeTiming + TimedFrames,
            beforeTick: () => start = Stopwatch.GetTimestamp(),
            afterTick: frame =>
            {
                if (frame >= FramesBeforeTiming)
                    times.AddSince(start);
            });
        return times.Median;
    }

    /// <summary>
    /// Methods called often are compiled again, better, a while after their first calls: frames timed before that has
    /// happened for all of them cost twice as much, and more in one process than in another.
    /// </summary>
    internal static bool HasCompilerSettled(int frame)
    {
        if (frame == 0)
            lastCompileFrame = 0;

        var compiled = JitInfo.GetCompiledMethodCount();
        if (compiled != lastCompiledCount)
            (lastCompiledCount, lastCompileFrame) = (compiled, frame);

        return frame - lastCompileFrame >= QuietFrames || frame >= MostWarmingFrames;
    }

    /// <summary>Plays the outing on a copy of the save until told to stop.</summary>
    internal static void PlayOuting(
        string save, Func<int, bool> isOver, Action? beforeTick = null, Action<int>? afterTick = null)
    {
        var copy = Directory.CreateTempSubdirectory("mudpaw-round-");
        try
        {
            Folders.Copy(save, copy.FullName);
            using var game = Play.Launch(copy.FullName, Benchmark.Seed).Continue();
            var outing = new Outing();
            for (var frame = 0; !isOver(frame); frame++)
            {
                outing.Steer();
                game.Time.Advance(TimeSpan.FromSeconds(HeadlessEngine.FrameSeconds));
                beforeTick?.Invoke();
                Engine.Tick(HeadlessEngine.FrameSeconds);
                afterTick?.Invoke(frame);
                SQLiteController.Instance.WaitForCommit();
            }

            // An ordinary step fails if the game has logged an exception on the way.
            game.Step();
        }
        finally
        {
            copy.Delete(recursive: true);
        }
    }

    private sealed class Half : IDisposable
    {
        private readonly Process process;

        public Half(string maps, string first)
        {
            var start = new ProcessStartInfo(
                "dotnet",
                [typeof(DeepTrial).Assembly.Location, "bench", "--only", HalfName, "--data-dir", maps, FirstOption, first])
            {
                RedirectStandardInput = true,
                RedirectStandardOutput = true,
            };
            process = Process.Start(start)!;
        }

        public void WaitUntilReady()
        {
            string? line;
            while ((line = process.StandardOutput.ReadLine()) != ReadyLine)
            {
                if (line is null)
                    throw new InvalidOperationException("A half of the deep trial failed before its timing.");
            }
        }

        public void Go() => process.StandardInput.WriteLine();

        /// <summary>The median frame on each map, once the half is over.</summary>
        public (double Usual, double Deep) Medians()
        {
            var output = process.StandardOutput.ReadToEnd().TrimEnd();
            process.WaitForExit();
            var medians = process.ExitCode == 0
                ? JsonSerializer.Deserialize<Dictionary<string, double>>(output.Split('\n')[^1])!
                : throw new InvalidOperationException($"A half of the deep trial failed.\n{output}");
            return (medians[UsualFolder], medians[DeepFolder]);
        }

        public void Dispose()
        {
            if (!process.HasExited)
                process.Kill();

            process.Dispose();
        }
    }
}
