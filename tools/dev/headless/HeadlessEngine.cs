using System.Globalization;
using System.Text.Json;
using System.Runtime.CompilerServices;
using Mudpaw.Hazards;
using Mudpaw.Persistence;

namespace Mudpaw.Dev;

/// <summary>The engine with no window: a manual clock, seeded randomness, and frames as fast as they compute.</summary>
public class HeadlessEngine : IDisposable
{
    public const float FrameSeconds = 1f / 30;

    private readonly bool ownsDataFolder;
    private readonly Lock logLock = new();
    private readonly List<LogEntry> log = [];
    private readonly IReadOnlyList<MapOccupantKind> occupants;
    private int seed;

    /// <param name="dataFolder">Where saves go; without one, a temporary folder that is removed afterwards.</param>
    /// <param name="seed">Decides every random draw of the run.</param>
    public HeadlessEngine(string? dataFolder = null, int seed = 1)
    {
        ownsDataFolder = dataFolder is null;
        DataFolder =
            Directory.CreateDirectory(dataFolder ?? Directory.CreateTempSubdirectory("mudpaw-").FullName).FullName;
        this.seed = seed;
        if (NextFirstPreferences is { } preferences && ownsDataFolder)
            File.WriteAllText(Path.Combine(DataFolder, "preferences.json"), JsonSerializer.Serialize(preferences));

        NextFirstPreferences = null;
        (occupants, NextOccupants) = (NextOccupants, []);
        StartEngine();
    }

    /// <summary>What the preferences hold at the first start of the next engine that has a new data folder.</summary>
    public static Dictionary<string, int>? NextFirstPreferences { get; set; }

    /// <summary>Kinds of map occupant that the next engine adds to the game's own, each time it starts.</summary>
    public static IReadOnlyList<MapOccupantKind> NextOccupants { get; set; } = [];

    /// <summary>Where log lines are printed as they come; nowhere unless a command asks for it.</summary>
    public static TextWriter? Echo { get; set; }

    /// <summary>
    /// What the engines started from now on read; the game's own content unless a command changes it.
    /// </summary>
    public static ContentStore Content { get; set; } = ContentStore.Find();

    /// <summary>The link that the next start is opened through, as the command line's option gives it.</summary>
    public static string? NextLaunchLink { get; set; }

    /// <summary>Where the sound of every frame goes; nowhere unless a command asks for it.</summary>
    public static MixRecorder? Recorder { get; set; }

    public string DataFolder { get; }

    public ManualTime Time { get; } = new();

    /// <summary>What has been logged since the engine last started.</summary>
    public IReadOnlyList<LogEntry> Log
    {
        get
        {
            lock (logLock)
                return [.. log];
        }
    }

    public IEnumerable<string> Exceptions =>
        Log.Where(entry => entry.Kind == LogKind.Exception).Select(entry => $"{entry.Text}\n{entry.Trace}");

    public virtual void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Time.Advance(TimeSpan.FromSeconds(FrameSeconds));
            Engine.Tick(FrameSeconds);
            Recorder?.Capture(FrameSeconds);

            // Frames here are far quicker than a disk. This way a commit always takes exactly one.
            SQLiteController.Existing?.WaitForCommit();
        }
    }

    public void StepSeconds(float seconds) => Step(Maths.RoundToInt(seconds / FrameSeconds));

    /// <summary>
    /// Steps until the condition holds, and fails when that takes longer than the given game seconds.
    /// </summary>
    public void StepUntil(
        Func<bool> condition,
        float seconds = 60,
        [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var waited = 0f; !condition(); waited += FrameSeconds)
        {
            if (waited > seconds)
                throw new TimeoutException(
                    $"Not true after {seconds} s: {what}\n{string.Join('\n', Exceptions.Take(3))}");

            Step();
        }
    }

    public virtual void Dispose()
    {
        Engine.Shutdown();
        if (ownsDataFolder)
            Directory.Delete(DataFolder, recursive: true);

        GC.SuppressFinalize(this);
    }

    /// <summary>Starts the engine as a new process would, on the same data folder and the same clocks.</summary>
    protected void StartEngine()
    {
        // A process that ends lets go of its files.
        SQLiteController.Existing?.CloseDB();
        StaticState.Reset();
        MudpawGame.ConnectGame();
        foreach (var kind in occupants)
            MapOccupants.Add(kind);

        lock (logLock)
            log.Clear();

        EngineLog.Written += Remember;
        Device.Language = CultureInfo.GetCultureInfo(Texts.FallbackCode);
        (Device.LaunchLink, NextLaunchLink) = (NextLaunchLink, null);
        Engine.Start(new EngineSetup(DataFolder, Content, Time, seed++));
    }

    private void Remember(LogEntry entry)
    {
        Echo?.WriteLine(entry);
        lock (logLock)
            log.Add(entry);
    }
}
