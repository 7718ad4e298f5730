using System.Diagnostics;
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
        HalfDugGarden.SaveTo(folder("usual"));
        Folders.Copy(folder("usual"), folder("window"));
        var deepContent = DeepGarden.WriteContent(HeadlessEngine.Content, folder("deep-content"));
        HeadlessEngine.Content = deepContent;
        HalfDugGarden.SaveTo(folder("deep"));

        var figures = Trial(FrameTrial.Name, "--data-dir", folder("usual"));
        var deep = Trial(FrameTrial.Name, "--data-dir", folder("deep"), "--content", deepContent.Folder);
        figures["deep_map_ratio"] = deep[FrameTrial.MedianKey] / figures[FrameTrial.MedianKey];

        var saved = Trial(WindowTrial.SavedName, "--data-dir", folder("window"));
        var firstLaunch = Trial(WindowTrial.FirstLaunchName, "--data-dir", folder("new"));
        return figures.Concat(saved).Concat(firstLaunch).ToDictionary();
    }

    private static Dictionary<string, double> Trial(string name, params string[] arguments)
    {
        Console.WriteLine($"Timing: {name}");
        string[] display =
            name == FrameTrial.Name || HasDisplay ? [] : ["xvfb-run", "-a", "-s", "-screen 0 1600x900x24"];
        string[] command =
            [.. display, "dotnet", typeof(Benchmark).Assembly.Location, "bench", "--only", name, .. arguments];
        using var trial =
            Process.Start(new ProcessStartInfo(command[0], command[1..]) { RedirectStandardOutput = true })!;
        var output = trial.StandardOutput.ReadToEnd().TrimEnd();
        trial.WaitForExit();
        return trial.ExitCode == 0
            ? JsonSerializer.Deserialize<Dictionary<string, double>>(output.Split('\n')[^1])!
            : throw new InvalidOperationException($"The {name} trial failed.\n{output}");
    }
}
