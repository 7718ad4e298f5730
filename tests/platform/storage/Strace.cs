using System.Diagnostics;

namespace Mudpaw.Tests.Platform;

/// <summary>
/// Watches this very process with strace, and makes its system calls fail as a sick disk would. What it saw is in
/// <see cref="Trace"/> once it has been let go.
/// </summary>
internal sealed class Strace : IDisposable
{
    private readonly Process strace;
    private readonly List<string> lines = [];
    private readonly TaskCompletionSource attached = new();

    private Strace(IEnumerable<string> options)
    {
        var start = new ProcessStartInfo("strace") { RedirectStandardError = true, UseShellExecute = false };
        foreach (var option in (string[])["-f", "-y", "-e", "signal=none", "-p", $"{Environment.ProcessId}", .. options])
            start.ArgumentList.Add(option);

        strace = Process.Start(start)!;
        strace.ErrorDataReceived += (_, line) => Note(line.Data);
        strace.BeginErrorReadLine();
        Assert.True(attached.Task.Wait(TimeSpan.FromSeconds(20)), "strace did not attach.");
    }

    public string Trace
    {
        get
        {
            lock (lines)
                return string.Join('\n', lines);
        }
    }

    public static Strace Attach(params string[] options) => new(options);

    /// <summary>Lets the process go. strace detaches on a polite signal; a kill would leave the threads stopped.</summary>
    public void Dispose()
    {
        using (var kill = Process.Start("kill", ["-TERM", $"{strace.Id}"]))
            kill.WaitForExit();

        strace.WaitForExit();
        strace.Dispose();
    }

    private void Note(string? line)
    {
        if (line is null)
            return;

        lock (lines)
            lines.Add(line);

        if (line.Contains(" attached"))
            attached.TrySetResult();
    }
}
