using System.Diagnostics;
using Mudpaw.App;
using Mudpaw.Desktop;
using Mudpaw.Dog;
using Mudpaw.World;

namespace Mudpaw.Dev;

/// <summary>Plays in the real window, on the real clock. Each step of a script below is one frame.</summary>
internal sealed partial class WindowTrial(DesktopHost host)
{
    public const string SavedName = "window";
    public const string BusyName = "busy-window";
    public const string PortalName = "portal";
    public const string FirstLaunchName = "first-launch";
    public const string FirstPictureName = "first-picture";
    public const string FirstPictureKey = "first_picture_s";

    /// <summary>Set by whoever typed the command: the moment, in UTC ticks, that a player's wait began.</summary>
    public const string LaunchedAtVariable = "MUDPAW_LAUNCHED_AT";

    private const double BytesPerMegabyte = 1 << 20;
    private const int LeastDepth = 2;
    private const float JoystickPixels = 60;
    private const string ActionButton = "WorldButton/Action";
    private const string GoInLabel = "Go in";

    /// <summary>The two kinds of frame take turns, so that a busy spell of the machine slows both.</summary>
    private const int FramesPerTurn = 30;

    private static readonly TimeSpan OutingLength = TimeSpan.FromSeconds(20);

    /// <summary>The outing's turns fall into rounds of this length, whose ratios show how far a measure may stray.</summary>
    private static readonly TimeSpan RoundLength = TimeSpan.FromSeconds(4);
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private readonly Dictionary<string, double> figures = [];

    private static TimeSpan ProcessAge => DateTime.Now - Process.GetCurrentProcess().StartTime;

    private static TimeSpan SinceLaunch =>
        long.TryParse(Environment.GetEnvironmentVariable(LaunchedAtVariable), out var ticks)
            ? DateTime.UtcNow - new DateTime(ticks, DateTimeKind.Utc)
            : ProcessAge;

    public static Dictionary<string, double> RunSaved(string dataFolder) =>
        Run(dataFolder, trial => trial.OpenMenu().Concat(trial.EnterSaved("load_saved_s")).Concat(trial.GoOut()));

    public static Dictionary<string, double> RunBusy(string dataFolder) =>
        Run(dataFolder, trial => trial.EnterSaved("busy_load_saved_s").Concat(trial.GoOut(FrameTrial.BusyPrefix)));

    public static Dictionary<string, double> RunPortal(string dataFolder) =>
        Run(dataFolder, trial => trial.EnterSaved("portal_load_saved_s").Concat(trial.GoThroughPortal()));

    public static Dictionary<string, double> RunFirstPicture(string dataFolder) =>
        Run(dataFolder, trial => trial.WaitForPicture());

    public static Dictionary<string, double> RunFirstLaunch(string dataFolder) =>
        Run(dataFolder, trial => trial.Load("load_new_s", Stopwatch.StartNew()));

    private static Dictionary<string, double> Run(
        string dataFolder, Func<WindowTrial, IEnumerable<Wait>> script, TimeSpan? patience = null, ITimeSource? time = null)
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
            if (isDone || running.Elapsed > (patience ?? Patience))
                Engine.RequestQuit();
        };

        host.Play(new EngineSetup(dataFolder, HeadlessEngine.Content, time ?? new SystemTime(), Benchmark.Seed));
        return isDone && fault is null
            ? trial.figures
            : throw new InvalidOperationException(fault ?? "The window closed before the trial was over.");
    }

    /// <summary>Clicks an element with the pointer once it is there.</summary>
    private static IEnumerable<Wait> Click(string name)
    {
        Vector2? place;
        while ((place = Play.Locate(name)) is null)
            yield return Wait.Frame;

        Input.Push(new PointerInput(PointerAction.Press, place.Value, 0));
        yield return Wait.Frame;
        Input.Push(new PointerInput(PointerAction.Release, place.Value, 0));
        yield return Wait.Frame;
    }

    /// <summary>The window shows the game's first picture, and the player no longer looks at a black one.</summary>
    private IEnumerable<Wait> WaitForPicture()
    {
        while (!host.HasShownPicture)
            yield return Wait.Frame;

        figures[FirstPictureKey] = ProcessAge.TotalSeconds;
    }

    private IEnumerable<Wait> OpenMenu()
    {
        // The loading screen fades out to show the menu.
        while (MainMenuWindow.Existing is null || LoadingScreen.instance.Object.Active)
            yield return Wait.Frame;

        figures["start_to_menu_s"] = SinceLaunch.TotalSeconds;
        figures["process_to_menu_s"] = ProcessAge.TotalSeconds;
    }

    /// <summary>Play in the menu, then the start on the location card: the wait is from that last click.</summary>
    private IEnumerable<Wait> EnterSaved(string key)
    {
        while (!Play.IsInMenu)
            yield return Wait.Frame;

        foreach (var wait in Click("Play"))
            yield return wait;

        var waiting = Stopwatch.StartNew();
        while (!LoadingScreen.SHOWED && !Play.IsChoosingLocation)
            yield return Wait.Frame;

        if (Play.IsChoosingLocation)
        {
            foreach (var wait in Click("Start"))
                yield return wait;

            waiting.Restart();
        }

        foreach (var wait in Load(key, waiting))
            yield return wait;
    }

    private IEnumerable<Wait> Load(string key, Stopwatch waiting)
    {
        while (!LoadingScreen.SHOWED)
            yield return Wait.Frame;

        while (!Play.IsPlayable)
            yield return Wait.Frame;

        // The window shows a tick's picture in the frame after it.
        yield return Wait.Frame;
        figures[key] = waiting.Elapsed.TotalSeconds;
    }

    /// <summary>The dog walks up to the whole portal, whose button leads on to the next location.</summary>
    private IEnumerable<Wait> GoThroughPortal()
    {
        var from = LevelController.currentLevel;
        // The button comes up for a dog that stands in the zone before the portal.
        while (DogBehaviour.instance.Position.X < PortalGarden.PortalColumn)
        {
            Input.Push(Input.IsPointerDown
                ? new PointerInput(PointerAction.Move, DogMoves.JoystickCenter + new Vector2(JoystickPixels, 0), 0)
                : new PointerInput(PointerAction.Press, DogMoves.JoystickCenter, 0));
            yield return Wait.Frame;
        }

        Input.Push(new PointerInput(PointerAction.Release, Input.PointerPosition, 0));
        while (!Play.Shows(GoInLabel))
            yield return Wait.Frame;

        foreach (var wait in Click(ActionButton))
            yield return wait;

        foreach (var wait in Load("portal_s", Stopwatch.StartNew()))
            yield return wait;

        if (LevelController.currentLevel == from)
            throw new InvalidOperationException("The portal led nowhere.");
    }

    /// <summary>
    /// Plays in turns with the bare frame, both through the window's own loop: each frame is timed from one frame in
    /// the window to the next, the first of each turn left out as the change of kind.
    /// </summary>
    private IEnumerable<Wait> GoOut(string prefix = "")
    {
        var withoutYardstick = Environment.WorkingSet;
        using var bareFrame = new BareFrame(host.GraphicsDevice);

        // On a display without a graphics card, the bare frame's layers live in the game's process, but they are no
        // part of the game.
        var yardstick = Math.Max(0, Environment.WorkingSet - withoutYardstick);
        var (whole, bare) = (new Timings(), new Timings());
        List<double> roundRatios = [];
        var (roundWhole, roundBare) = (new Timings(), new Timings());
        IPlayer player = prefix == "" ? new Outing() : BusyScene.Rouse();
        var mostResident = 0L;
        Device.FrameRateCap = null;
        for (var playing = Stopwatch.StartNew(); playing.Elapsed < OutingLength;)
        {
            if (playing.Elapsed > RoundLength * (roundRatios.Count + 1))
            {
                roundRatios.Add(roundWhole.Median / roundBare.Median);
                (roundWhole, roundBare) = (new Timings(), new Timings());
            }

            var last = Stopwatch.GetTimestamp();
            for (var frame = 0; frame <= FramesPerTurn; frame++)
            {
                player.Steer();
                yield return Wait.Frame;
                if (frame > 0)
                    whole.AddSince(last, roundWhole);

                last = Stopwatch.GetTimestamp();
            }

            host.StandIn = bareFrame.Draw;
            for (var frame = 0; frame <= FramesPerTurn; frame++)
            {
                yield return Wait.Frame;
                if (frame > 0)
                    bare.AddSince(last, roundBare);

                last = Stopwatch.GetTimestamp();
            }

            host.StandIn = null;
            mostResident = Math.Max(mostResident, Environment.WorkingSet);
        }

        IPlayer.RequireUnpaused();
        if (player is BusyScene busy)
            figures[prefix + "window_awake_enemies"] = busy.AwakeOnAverage;
        else
            Outing.RequireDepth(LeastDepth);

        figures[prefix + "frame_ms"] = whole.Median;
        figures[prefix + "bare_frame_ms"] = bare.Median;
        figures[prefix + "frame_ratio"] = whole.Median / bare.Median;
        roundRatios.Add(roundWhole.Median / roundBare.Median);
        var spread = prefix == "" ? "quiet_frame_ratio" : prefix + "frame_ratio";
        foreach (var (suffix, ratio) in Spread.Of(roundRatios))
            figures[spread + suffix] = ratio;

        figures[(prefix == "" ? "window_" : prefix) + "resident_mb"] = (mostResident - yardstick) / BytesPerMegabyte;
        figures[prefix + "yardstick_mb"] = yardstick / BytesPerMegabyte;
    }
}
