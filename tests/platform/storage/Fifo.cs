using System.Diagnostics;

namespace Mudpaw.Tests.Platform;

/// <summary>A named pipe: whoever reads it, or opens it to write, waits for a program at the other end.</summary>
internal static class Fifo
{
    public static void Make(string path)
    {
        using var mkfifo = Process.Start("mkfifo", [path]);
        mkfifo.WaitForExit();
        Assert.Equal(0, mkfifo.ExitCode);
    }

    /// <summary>Fails, instead of hanging, if the work waits on a pipe.</summary>
    public static T WithinSeconds<T>(int seconds, Func<T> work)
    {
        var task = Task.Run(work);
        Assert.True(task.Wait(TimeSpan.FromSeconds(seconds)), "It hung.");
        return task.Result;
    }
}
