using System.Diagnostics;

namespace Mudpaw.Dev;

// Half an hour of play in the busy tomb, with the frames as fast as the window can show them.
internal sealed partial class WindowTrial
{
    public const string SoakName = "soak";

    /// <summary>
    /// Ten frames to a second of play: a third of the frames that the game without a window has, so that half an hour
    /// takes minutes of a slow virtual display.
    /// </summary>
    private const float SoakStepSeconds = 0.1f;

    private static readonly TimeSpan SoakLength = TimeSpan.FromMinutes(30);
    private static readonly TimeSpan SoakPatience = TimeSpan.FromMinutes(40);

    /// <summary>By then the caches and pools have filled, and what grows from there on is kept for good.</summary>
    private static readonly TimeSpan Settled = TimeSpan.FromMinutes(5);

    public static Dictionary<string, double> RunSoak(string dataFolder)
    {
        // Game time and the clock move together, a frame at a time, as they would for a player.
        var time = new ManualTime();
        return Run(dataFolder, trial => trial.Soak(time), SoakPatience, time);
    }

    private IEnumerable<Wait> Soak(ManualTime time)
    {
        var step = TimeSpan.FromSeconds(SoakStepSeconds);
        host.FixedStep = SoakStepSeconds;
        host.FrameShown += () => time.Advance(step);
        foreach (var wait in EnterSaved("soak_load_saved_s"))
            yield return wait;

        Device.FrameRateCap = null;
        var player = BusyScene.Rouse();
        var played = TimeSpan.Zero;
        var mostResident = 0L;
        var (settledResident, settledManaged) = (0L, 0L);
        var real = Stopwatch.StartNew();
        var frames = 0;
        for (; played < SoakLength; played += step, frames++)
        {
            player.Steer();
            yield return Wait.Frame;
            mostResident = Math.Max(mostResident, Environment.WorkingSet);
            if (played < Settled && played + step >= Settled)
                (settledResident, settledManaged) = (Environment.WorkingSet, GC.GetTotalMemory(forceFullCollection: true));
        }

        IPlayer.RequireUnpaused();
        var (endResident, endManaged) = (Environment.WorkingSet, GC.GetTotalMemory(forceFullCollection: true));
        figures["soak_minutes"] = played.TotalMinutes;
        figures["soak_real_minutes"] = real.Elapsed.TotalMinutes;
        figures["soak_frames"] = frames;
        figures["soak_awake_enemies"] = player.AwakeOnAverage;
        figures["soak_resident_mb"] = mostResident / BytesPerMegabyte;
        figures["soak_resident_growth_mb"] = (endResident - settledResident) / BytesPerMegabyte;
        figures["soak_managed_growth_mb"] = (endManaged - settledManaged) / BytesPerMegabyte;
    }
}
