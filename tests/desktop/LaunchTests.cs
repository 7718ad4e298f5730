/*
 * Runs the real launch script through bash in a temporary tree and checks what it prints to
 * standard error and which tool calls it makes. The constructor lays out a new tree for each test
 * case, and Dispose deletes it. Launch puts the fake dotnet first on the search path, reads back
 * the calls it noted and returns them with the message. Builds and edits stay in the tree between
 * launches of one case, so the order of the assertions matters.
 */
using System.Diagnostics;

namespace Mudpaw.Tests.Desktop;

/// <summary>The launcher, run in a copy of the tree whose only tool is a stand-in that notes what it was asked.</summary>
public sealed class LaunchTests : IDisposable
{
    /// <summary>
    /// Appends its first argument to the file named by CALLS, then leaves an empty Mudpaw.dll where
    /// a build would put one. With NO_PUBLISH set, publish exits with 1.
    /// </summary>
    private const string FakeDotnet = """
        #!/usr/bin/env bash
        echo "$1" >>"$CALLS"
        for ((i = 1; i <= $#; i++)); do
          [[ ${!i} == --output ]] && next=$((i + 1)) && mkdir -p "${!next}" && touch "${!next}/Mudpaw.dll"
        done
        [[ $1 == build ]] && mkdir -p src/desktop/bin/Release/net10.0 && touch src/desktop/bin/Release/net10.0/Mudpaw.dll
        [[ $1 == publish && -n ${NO_PUBLISH-} ]] && exit 1
        exit 0
        """;

    private readonly string root = Directory.CreateTempSubdirectory("mudpaw-launch-").FullName;

    public LaunchTests()
    {
        Directory.CreateDirectory(Path.Combine(root, "tools"));
        Directory.CreateDirectory(Path.Combine(root, "src", "desktop"));
        Directory.CreateDirectory(Path.Combine(root, "content"));
        Directory.CreateDirectory(Path.Combine(root, "fake"));
        File.Copy(Path.Combine(SourceTree, "tools", "launch.sh"), Path.Combine(root, "tools", "launch.sh"));
        File.WriteAllText(Path.Combine(root, "src", "desktop", "Program.cs"), "");
        // Bash would trip over carriage returns if the source was checked out with Windows line
        // endings.
        File.WriteAllText(Path.Combine(root, "fake", "dotnet"), FakeDotnet.ReplaceLineEndings("\n"));
        // The bits are rwxr-xr-x; without execute permission the script could not run as a command
        // found on the path.
        if (!OperatingSystem.IsWindows())
            File.SetUnixFileMode(Path.Combine(root, "fake", "dotnet"), (UnixFileMode)0b111_101_101);
    }

    private static string SourceTree
    {
        get
        {
            var folder = new DirectoryInfo(AppContext.BaseDirectory);
            while (!File.Exists(Path.Combine(folder.FullName, "tools", "launch.sh")))
                folder = folder.Parent!;

            return folder.FullName;
        }
    }

    public void Dispose() => Directory.Delete(root, recursive: true);

    /// <summary>
    /// With lacksCompiler the fake publish fails, so a build call is expected between it and the
    /// run.
    /// </summary>
    [Theory]
    [InlineData(false, "publish")]
    [InlineData(true, "publish build")]
    public void It_builds_once_says_so_and_builds_again_only_after_a_change(bool lacksCompiler, string building)
    {
        Assert.Equal(("Building Mudpaw…", $"{building} run"), Launch(lacksCompiler));
        Assert.Equal(("", "run"), Launch(lacksCompiler));

        File.AppendAllText(Path.Combine(root, "src", "desktop", "Program.cs"), "// changed");
        Assert.Equal(("Building Mudpaw…", $"{building} run"), Launch(lacksCompiler));

        File.WriteAllText(Path.Combine(root, "content", "new.svg"), "");
        Assert.Equal(("Building Mudpaw…", $"{building} run"), Launch(lacksCompiler));
        Assert.Equal(("", "run"), Launch(lacksCompiler));

        // A deletion leaves no newer file behind, so this covers a change that the remaining
        // files' dates do not show.
        File.Delete(Path.Combine(root, "content", "new.svg"));
        Assert.Equal(("Building Mudpaw…", $"{building} run"), Launch(lacksCompiler));
    }

    /// <summary>What the launcher said, and what it asked of the tool, the program's own run counting as "run".</summary>
    private (string Said, string Asked) Launch(bool lacksCompiler)
    {
        var calls = Path.Combine(root, "calls");
        // The fake only appends, so the notes of the launch before must go first.
        File.Delete(calls);
        var start = new ProcessStartInfo("bash", ["tools/launch.sh", "--precompiled", "src/desktop", "Mudpaw"])
        {
            WorkingDirectory = root,
            RedirectStandardError = true,
            Environment =
            {
                ["PATH"] = $"{Path.Combine(root, "fake")}:{Environment.GetEnvironmentVariable("PATH")}",
                ["CALLS"] = calls,
            },
        };
        if (lacksCompiler)
            start.Environment["NO_PUBLISH"] = "1";

        using var launcher = Process.Start(start)!;
        // Reading to the end before waiting keeps the launcher from blocking on a full pipe.
        var said = launcher.StandardError.ReadToEnd().Trim();
        launcher.WaitForExit();
        Assert.Equal(0, launcher.ExitCode);

        // Leaves a change in the next moment distinguishable from the build just made.
        Thread.Sleep(20);
        // Running the program passes the path of its .dll as first argument, which differs per
        // tree, so it is noted as "run".
        var asked = File.ReadAllLines(calls).Select(call => call.EndsWith(".dll", StringComparison.Ordinal) ? "run" : call);
        return (said, string.Join(' ', asked));
    }
}
