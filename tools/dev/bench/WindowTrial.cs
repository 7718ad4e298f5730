using System.Diagnostics;
using Mudpaw.App;
using Mudpaw.Desktop;

namespace Mudpaw.Dev;

/// <summary>Plays in the real window, on the real clock. Each step of a script below is one frame.</summary>
internal sealed class WindowTrial(DesktopHost host)
{
    public const string SavedName = "window";
    public const string FirstLaunchName = "first-launch";

    /// <summary>Set by whoever typed the command: the moment, in UTC ticks, that a player's wait began.</summary>
    public const string LaunchedAtVariable = "MUDPAW_LAUNCHED_AT";

    private const double BytesPerMegabyte = 1 << 20;
    private const int LeastDepth = 2;

    /// <summary>The two kinds of frame take turns, so that a busy spell of the machine slows both.</summary>
    private const int FramesPerTurn = 30;

    private static readonly TimeSpan OutingLength = TimeSpan.FromSeconds(20);
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private readonly Dictionary<string, double> figures = [];

    private static TimeSpan ProcessAge => DateTime.Now - Process.GetCurrentProcess().StartTime;

    private static TimeSpan SinceLaunch =>
        long.TryParse(Environment.GetEnvironmentVariable(LaunchedAtVariable), out var ticks)
            ? DateTime.UtcNow - new DateTime(ticks, DateTimeKind.Utc)
            : ProcessAge;

    public static Dictionary<string, double> RunSaved(string dataFolder) =>
        Run(dataFolder, trial => trial.OpenMenu().Concat(trial.Load("load_saved_s")).Concat(trial.GoOut()));

    public static Dictionary<string, double> RunFirstLaunch(string dataFolder) =>
        Run(dataFolder, trial => trial.Load("load_new_s"));

    private static Dictionary<string, double> Run(string dataFolder, Func<WindowTrial, IEnumerable<Wait>> script)
    {
        using var signals = new QuitSignals();
        using var host = DesktopHost.Open(signals);
        var trial = new WindowTrial(host);
        using var steps = script(trial).GetEnumerator();
        var running = Stopwatch.StartNew();
        var isDone = false;
        string? fault = null;
        EngineLog.Written += entry => fault ??= entry.Kind == LogKind.Exception ? entry.Text : null;
        host.FrameShown += () =>
        {
            isDone = !steps.MoveNext();
            if (isDone || running.Elapsed > Patience)
                Engine.RequestQuit();
        };

        host.Play(new EngineSetup(dataFolder, HeadlessEngine.Content, new SystemTime(), Benchmark.Seed));
        return isDone && fault is null
            ? trial.figures
            : throw new InvalidOperationException(fault ?? "The window closed before the trial was over.");
    }

    private IEnumerable<Wait> OpenMenu()
    {
        // The loading screen fades out to show the menu.
        while (MainMenuWindow.Existing is null || LoadingScreen.instance.Object.Active)
            yield return Wait.Frame;

        figures["start_to_menu_s"] = SinceLaunch.TotalSeconds;
        figures["process_to_menu_s"] = ProcessAge.TotalSeconds;
        while (!Play.IsInMenu)
            yield return Wait.Frame;

        MainMenuWindow.Instance.StartLoad();
    }

    private IEnumerable<Wait> Load(string key)
    {
        while (!LoadingScreen.SHOWED)
            yield return Wait.Frame;

        var loading = Stopwatch.StartNew();
        while (!Play.IsPlayable)
            yield return Wait.Frame;

        figures[key] = loading.Elapsed.TotalSeconds;
    }

    /// <summary>
    /// Plays in turns with the bare frame, both through the window's own loop: each frame is timed from one frame in
    /// the window to the next, the first of each turn left out as the change of kind.
    /// </summary>
    private IEnumerable<Wait> GoOut()
    {
        using var bareFrame = new BareFrame(host.GraphicsDevice);
        var (whole, bare) = (new Timings(), new Timings());
        var outing = new Outing();
        var mostResident = 0L;
        Device.FrameRateCap = null;
        for (var playing = Stopwatch.StartNew(); playing.Elapsed < OutingLength;)
        {
            var last = Stopwatch.GetTimestamp();
            for (var frame = 0; frame <= FramesPerTurn; frame++)
            {
                outing.Steer();
                yield return Wait.Frame;
                if (frame > 0)
                    whole.AddSince(last);

                last = Stopwatch.GetTimestamp();
            }

            host.StandIn = bareFrame.Draw;
            for (var frame = 0; frame <= FramesPerTurn; frame++)
            {
                yield return Wait.Frame;
                if (frame > 0)
                    bare.AddSince(last);

                last = Stopwatch.GetTimestamp();
            }

            host.StandIn = null;
            mostResident = Math.Max(mostResident, Environment.WorkingSet);
        }

        Outing.RequireDepth(LeastDepth);
        figures["frame_ms"] = whole.Median;
        figures["bare_frame_ms"] = bare.Median;
        figures["frame_ratio"] = whole.Median / bare.Median;
        figures["resident_mb"] = mostResident / BytesPerMegabyte;
    }
}
