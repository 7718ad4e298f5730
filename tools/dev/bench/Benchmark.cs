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

    private static Dictionary<string, double> RunIn(Func<string, string> folder)
    {
        Console.WriteLine("Digging the gardens");
        var maps = folder("maps");
        HalfDugGarden.SaveTo(Path.Combine(maps, DeepTrial.UsualFolder));
        Folders.Copy(Path.Combine(maps, DeepTrial.UsualFolder), folder("usual"));
        Folders.Copy(Path.Combine(maps, DeepTrial.UsualFolder), folder("window"));
        var deepContent = DeepGarden.WriteContent(HeadlessEngine.Content, Path.Combine(maps, DeepTrial.DeepContentFolder));
        HeadlessEngine.Content = deepContent;
        HalfDugGarden.SaveTo(Path.Combine(maps, DeepTrial.DeepFolder));

        var figures = Trial(FrameTrial.Name, "--data-dir", folder("usual"));
        var deep = Trial(DeepTrial.Name, "--data-dir", maps);
        var saved = Trial(WindowTrial.SavedName, "--data-dir", folder("window"));
        var firstLaunch = Trial(WindowTrial.FirstLaunchName, "--data-dir", folder("new"));
        return figures.Concat(deep).Concat(saved).Concat(firstLaunch).ToDictionary();
    }

    /// <summary>The tree's launcher, which run.sh and dev.sh become: its check for changes is a part of start-up.</summary>
    private static string Launcher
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

    private static Dictionary<string, double> Trial(string name, params string[] arguments)
    {
        Console.WriteLine($"Timing: {name}");
        var isHeadless = name is FrameTrial.Name or DeepTrial.Name;
        string[] display = isHeadless || HasDisplay ? [] : ["xvfb-run", "-a", "-s", "-screen 0 1600x900x24"];
        string[] program = isHeadless
            ? ["dotnet", typeof(Benchmark).Assembly.Location]
            : ["bash", Launcher, "--precompiled", "tools/dev", typeof(Benchmark).Assembly.GetName().Name!];
        string[] command = [.. display, .. program, "bench", "--only", name, .. arguments];
        var start = new ProcessStartInfo(command[0], command[1..]) { RedirectStandardOutput = true };
        start.Environment[WindowTrial.LaunchedAtVariable] = DateTime.UtcNow.Ticks.ToString(CultureInfo.InvariantCulture);
        using var trial = Process.Start(start)!;
        var output = trial.StandardOutput.ReadToEnd().TrimEnd();
        trial.WaitForExit();
        return trial.ExitCode == 0
            ? JsonSerializer.Deserialize<Dictionary<string, double>>(output.Split('\n')[^1])!
            : throw new InvalidOperationException($"The {name} trial failed.\n{output}");
    }
}
