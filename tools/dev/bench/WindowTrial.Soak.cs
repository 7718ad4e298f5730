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

    /// <summary>Growth from here to the end would be a steady leak; before, it may still be the collector settling.</summary>
    private static readonly TimeSpan Halfway = (Settled + SoakLength) / 2;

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
        MemoryReading? settled = null, halfway = null;
        var real = Stopwatch.StartNew();
        var frames = 0;
        for (; played < SoakLength; played += step, frames++)
        {
            player.Steer();
            yield return Wait.Frame;
            mostResident = Math.Max(mostResident, Environment.WorkingSet);
            if (played >= Settled)
                settled ??= MemoryReading.Now;

            if (played >= Halfway)
                halfway ??= MemoryReading.Now;
        }

        IPlayer.RequireUnpaused();
        var end = MemoryReading.Now;
        figures["soak_minutes"] = played.TotalMinutes;
        figures["soak_real_minutes"] = real.Elapsed.TotalMinutes;
        figures["soak_frames"] = frames;
        figures["soak_awake_enemies"] = player.AwakeOnAverage;
        figures["soak_resident_mb"] = mostResident / BytesPerMegabyte;
        figures["soak_resident_growth_mb"] = (end.Resident - settled!.Resident) / BytesPerMegabyte;
        figures["soak_resident_late_growth_mb"] = (end.Resident - halfway!.Resident) / BytesPerMegabyte;
        figures["soak_gc_committed_growth_mb"] = (end.Committed - settled.Committed) / BytesPerMegabyte;
        figures["soak_managed_growth_mb"] = (end.Live - settled.Live) / BytesPerMegabyte;
        figures["soak_methods_compiled"] = end.CompiledMethods - settled.CompiledMethods;
        if (end.Native - settled.Native is { } nativeGrowth)
            figures["soak_native_growth_mb"] = nativeGrowth / BytesPerMegabyte;
    }

    /// <summary>
    /// Memory as it stands, without a collection of its own: one in the middle of the soak would give back what the
    /// collector then takes again in the following minutes, and the growth would count that.
    /// </summary>
    /// <param name="Committed">What the collector holds from the system, used or kept for what is to come.</param>
    /// <param name="Live">What the last collection left in use.</param>
    /// <param name="Native">What the C heap has handed out, where the C library tells it.</param>
    /// <param name="CompiledMethods">
    /// Methods compiled so far, the runtime's second compilation of those in frequent use among them. The code and its
    /// bookkeeping stay for good, so that memory grows for as long as play reaches code for the first time.
    /// </param>
    private sealed record MemoryReading(long Resident, long Committed, long Live, long? Native, long CompiledMethods)
    {
        public static MemoryReading Now
        {
            get
            {
                var collection = GC.GetGCMemoryInfo();
                return new(
                    Environment.WorkingSet,
                    collection.TotalCommittedBytes,
                    collection.HeapSizeBytes - collection.FragmentedBytes,
                    NativeHeapUse.Now,
                    System.Runtime.JitInfo.GetCompiledMethodCount());
            }
        }
    }
}
