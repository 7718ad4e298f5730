using System.Diagnostics;
using System.Globalization;
using System.Text.Json;

namespace Mudpaw.Dev;

/// <summary>
/// Prepares the saves and runs each trial in a new process, where code is as cold as it is for a player.
/// </summary>
internal static class Benchmark
{
    public const int Seed = 1;

    private const string LoadFile = "/proc/loadavg";
    private const int FirstPictureStarts = 5;

    private static bool HasDisplay =>
        !OperatingSystem.IsLinux()
        || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
        || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));

    public static Dictionary<string, double> Run()
    {
        var scratch = Directory.CreateTempSubdirectory("mudpaw-bench-");
        try
        {
            return RunIn(name => scratch.CreateSubdirectory(name).FullName);
        }
        finally
        {
            scratch.Delete(recursive: true);
        }
    }

    /// <summary>Prepares the saves of every trial in the folder, for trials to be run one at a time.</summary>
    public static void Prepare(string scratch) =>
        Prepare(name => Directory.CreateDirectory(Path.Combine(scratch, name)).FullName);

    private static Dictionary<string, double> RunIn(Func<string, string> folder)
    {
        Prepare(folder);
        var (maps, finds) = (folder("maps"), folder("finds"));
        var sound = new SoundRecorder(folder("sound"));
        List<Dictionary<string, double>> trials =
        [
            Trial(FrameTrial.Name, folder("usual")),
            Trial(FrameTrial.BusyName, folder("busy")),
            Trial(DeepTrial.Name, maps),
            Trial(DugTrial.Name, maps),
            Trial(LoadTrial.Name, finds),
            Trial(ProgramTrial.Name, folder("program")),
            FirstPictures(Path.Combine(maps, DeepTrial.UsualFolder), sound),
            Trial(WindowTrial.SavedName, folder("window"), sound),
            Trial(WindowTrial.BusyName, folder("busy-window"), sound),
            Trial(WindowTrial.PortalName, folder("portal"), sound),
            Trial(WindowTrial.FirstLaunchName, folder("new"), sound),
            Trial(WindowTrial.SoakName, folder("soak"), sound),
        ];
        return trials.SelectMany(figures => figures).ToDictionary();
    }

    private static void Prepare(Func<string, string> folder)
    {
        Console.WriteLine("Digging the gardens");
        var usualContent = HeadlessEngine.Content;
        var maps = folder("maps");
        HalfDugGarden.SaveTo(Path.Combine(maps, DeepTrial.UsualFolder));
        var newGarden = Path.Combine(maps, DugTrial.NewFolder);
        DugTrial.SaveNewTo(newGarden);
        var finds = folder("finds");
        LoadTrial.SaveTo(newGarden, Path.Combine(finds, LoadTrial.FewFolder), isMany: false);
        LoadTrial.SaveTo(newGarden, Path.Combine(finds, LoadTrial.ManyFolder), isMany: true);
        Folders.Copy(Path.Combine(maps, DeepTrial.UsualFolder), folder("usual"));
        Folders.Copy(Path.Combine(maps, DeepTrial.UsualFolder), folder("window"));
        var deepContent = DeepGarden.WriteContent(HeadlessEngine.Content, Path.Combine(maps, DeepTrial.DeepContentFolder));
        HeadlessEngine.Content = deepContent;
        HalfDugGarden.SaveTo(Path.Combine(maps, DeepTrial.DeepFolder));

        Console.WriteLine("Furnishing the tomb");
        HeadlessEngine.Content = usualContent;
        BusyTomb.SaveTo(folder("busy"));
        Folders.Copy(folder("busy"), folder("busy-window"));
        Folders.Copy(folder("busy"), folder("soak"));
        PortalGarden.SaveTo(folder("portal"));

        Folders.Copy(folder("usual"), folder("program"));
    }

    /// <summary>
    /// The first picture of several starts, each a process of its own on a copy of the saved garden: one start says
    /// little, when the system may have the program's files in memory or not.
    /// </summary>
    private static Dictionary<string, double> FirstPictures(string save, SoundRecorder sound)
    {
        List<double> seconds = [];
        for (var start = 0; start < FirstPictureStarts; start++)
        {
            var copy = Directory.CreateTempSubdirectory("mudpaw-first-picture-");
            try
            {
                Folders.Copy(save, copy.FullName);
                seconds.Add(Trial(WindowTrial.FirstPictureName, copy.FullName, sound)[WindowTrial.FirstPictureKey]);
            }
            finally
            {
                copy.Delete(recursive: true);
            }
        }

        return Spread.Of(seconds).ToDictionary(pair => WindowTrial.FirstPictureKey + pair.Suffix, pair => pair.Value);
    }

    /// <summary>The tree's launcher, which run.sh and dev.sh become: its check for changes is a part of start-up.</summary>
    internal static string Launcher
    {
        get
        {
            for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
            {
                if (File.Exists(Path.Combine(folder.FullName, "tools", "launch.sh")))
                    return Path.Combine(folder.FullName, "tools", "launch.sh");
            }

            throw new FileNotFoundException("The benchmark runs from within the source tree.");
        }
    }

    /// <summary>Runs a trial on its data folder, with the machine's load beside its figures.</summary>
    /// <param name="sound">Records the window's sound, which plays as it would on a sound device.</param>
    private static Dictionary<string, double> Trial(string name, string dataFolder, SoundRecorder? sound = null)
    {
        Console.WriteLine($"Timing: {name}");
        var loadBefore = LoadAverage();
        var figures = Trial(name, sound, "--data-dir", dataFolder);
        figures[$"{name}_load"] = (loadBefore + LoadAverage()) / 2;
        if (sound is not null)
            figures[$"{name}_sound_s"] = sound.SecondsOf(name);

        // A later trial that fails leaves these on the screen.
        Console.WriteLine(JsonSerializer.Serialize(figures));
        return figures;
    }

    /// <summary>The machine's load over the last minute, where the system tells it.</summary>
    private static double LoadAverage() =>
        File.Exists(LoadFile)
            ? double.Parse(File.ReadAllText(LoadFile).Split(' ')[0], CultureInfo.InvariantCulture)
            : double.NaN;

    private static Dictionary<string, double> Trial(string name, SoundRecorder? sound, params string[] arguments)
    {
        var isHeadless = sound is null;
        string[] display = isHeadless || HasDisplay ? [] : ["xvfb-run", "-a", "-s", "-screen 0 1600x900x24"];
        string[] program = isHeadless
            ? ["dotnet", typeof(Benchmark).Assembly.Location]
            : ["bash", Launcher, "--precompiled", "tools/dev", typeof(Benchmark).Assembly.GetName().Name!];
        string[] command = [.. display, .. program, "bench", "--only", name, .. arguments];
        var start = new ProcessStartInfo(command[0], command[1..]) { RedirectStandardOutput = true };
        start.Environment[WindowTrial.LaunchedAtVariable] = DateTime.UtcNow.Ticks.ToString(CultureInfo.InvariantCulture);
        sound?.Prepare(start, name);
        using var trial = Process.Start(start)!;
        var output = trial.StandardOutput.ReadToEnd().TrimEnd();
        trial.WaitForExit();
        return trial.ExitCode == 0
            ? JsonSerializer.Deserialize<Dictionary<string, double>>(output.Split('\n')[^1])!
            : throw new InvalidOperationException($"The {name} trial failed.\n{output}");
    }
}
