using System.Diagnostics;
using Mudpaw.Persistence;

namespace Mudpaw.Dev;

/// <summary>Times the frames of an outing, or of the busy tomb, with no window: rules, physics and the draw list.</summary>
internal sealed class FrameTrial
{
    public const string Name = "frames";
    public const string BusyName = "busy-frames";
    public const string MedianKey = "update_ms_p50";
    public const string BusyPrefix = "busy_";

    private const int Frames = 2700;
    private const int LeastDepth = 20;

    private readonly Timings all = new(Frames);
    private readonly Timings saving = new();
    private long allocatedBytes;
    private int mostDrawCalls;

    /// <summary>
    /// Plays the outing twice, the first time on a copy of the save: a player's first outing of a session also pays for
    /// compiling the code that it runs first, which the first outing's p99 shows beside the figures of the second.
    /// </summary>
    public static Dictionary<string, double> Run(string dataFolder, bool isBusy)
    {
        var copy = Directory.CreateTempSubdirectory("mudpaw-first-outing-");
        FrameTrial first;
        try
        {
            Folders.Copy(dataFolder, copy.FullName);
            first = PlayOuting(copy.FullName, isBusy, out _);
        }
        finally
        {
            copy.Delete(recursive: true);
        }

        var trial = PlayOuting(dataFolder, isBusy, out var player);
        Dictionary<string, double> figures = new()
        {
            [MedianKey] = trial.all.Median,
            ["update_ms_p99"] = trial.all.Percentile(99),
            ["first_outing_update_ms_p99"] = first.all.Percentile(99),
            ["autosave_frame_ms"] = trial.saving.Longest,
            ["alloc_bytes_per_frame"] = trial.allocatedBytes / Frames,
            ["draw_calls"] = trial.mostDrawCalls,
        };
        if (player is BusyScene busy)
            figures["awake_enemies"] = busy.AwakeOnAverage;

        return isBusy ? figures.ToDictionary(pair => BusyPrefix + pair.Key, pair => pair.Value) : figures;
    }

    private static FrameTrial PlayOuting(string dataFolder, bool isBusy, out IPlayer player)
    {
        using var game = Play.Launch(dataFolder, Benchmark.Seed).Continue();
        var trial = new FrameTrial();
        player = isBusy ? BusyScene.Rouse() : new Outing();

        // The commits' thread allocates for the game as much as its own does.
        var bytesBefore = GC.GetTotalAllocatedBytes(precise: true);
        for (var frame = 0; frame < Frames; frame++)
        {
            player.Steer();
            game.Time.Advance(TimeSpan.FromSeconds(HeadlessEngine.FrameSeconds));
            trial.TimeFrame();
            SQLiteController.Instance.WaitForCommit();
        }

        trial.allocatedBytes = GC.GetTotalAllocatedBytes(precise: true) - bytesBefore;

        // An ordinary step fails if the game has logged an exception on the way.
        game.Step();
        IPlayer.RequireUnpaused();
        if (player is Outing)
            Outing.RequireDepth(LeastDepth);

        return trial;
    }

    private static int CountDrawCalls()
    {
        var calls = 0;
        foreach (var command in Renderer.Frame.Commands)
            calls += command.Kind is DrawCommandKind.Clear or DrawCommandKind.BeginVeil ? 0 : 1;

        return calls;
    }

    private void TimeFrame()
    {
        var wasSaving = DBController.Instance.autoSavingNow;
        var start = Stopwatch.GetTimestamp();
        Engine.Tick(HeadlessEngine.FrameSeconds);
        var time = Stopwatch.GetElapsedTime(start);

        all.Add(time);
        if (wasSaving || DBController.Instance.autoSavingNow)
            saving.Add(time);

        mostDrawCalls = Math.Max(mostDrawCalls, CountDrawCalls());
    }
}
