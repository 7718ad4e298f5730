using System.Diagnostics;

namespace Mudpaw.Dev;

/// <summary>One save, and the real game that is started on it and killed again and again.</summary>
internal sealed class Victim(string gameDll, Random random) : IDisposable
{
    private const string LoadedLine = "location0 has been unloaded";
    private const double LoadingSeconds = 9;
    private const double PlayingSeconds = 22;
    private const double PatienceSeconds = 45;

    private readonly VirtualDesk desk = new();
    private readonly string folder = Directory.CreateTempSubdirectory("mudpaw-kill-").FullName;
    private volatile bool isLoaded;
    private volatile string? exception;
    private volatile string lastWords = "";
    private SaveProgress lastSeen;

    private bool IsWriting => new FileInfo($"{new SaveSql(folder).FilePath}-journal") is { Exists: true, Length: > 0 };

    /// <summary>Answers when the kill came, and what was wrong afterwards, if anything.</summary>
    public (string Moment, string? Fault) LaunchAndKill()
    {
        (isLoaded, exception, lastWords) = (false, null, "");
        using var game = desk.Start("dotnet", $"\"{gameDll}\" --data-dir \"{folder}\"", Complain);
        game.OutputDataReceived += (_, line) => Note(line.Data ?? "");
        game.BeginOutputReadLine();

        bool hasEnded;
        try
        {
            PlayUntil(ChooseMoment(), game);
            hasEnded = game.HasExited;
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
        }

        var moment = $"{(isLoaded ? "playing" : "loading")}{(IsWriting ? ", in a write" : "")}, after {lastSeen}";
        var ending = $"the game ended by itself with code {(hasEnded ? game.ExitCode : 0)}{lastWords}";
        return (moment, exception ?? (hasEnded ? ending : Autopsy.Of(folder, lastSeen)));
    }

    public void Dispose()
    {
        desk.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    // What the game said last on its error stream tells why it ended, if it ended by itself.
    private void Complain(string? line)
    {
        if (!string.IsNullOrWhiteSpace(line) && !line.StartsWith("ALSA lib", StringComparison.Ordinal))
            lastWords = $"; it said last: {line}";
    }

    private void Note(string line)
    {
        isLoaded |= line.Contains(LoadedLine);
        if (line.StartsWith("Exception"))
            exception ??= line;
    }

    private Func<bool> ChooseMoment()
    {
        var (share, clock) = (random.NextDouble(), Stopwatch.StartNew());
        var playing = new Stopwatch();
        return random.Next(4) switch
        {
            0 => () => clock.Elapsed.TotalSeconds > share * LoadingSeconds,
            1 => () => PlayedSeconds() > share * PlayingSeconds,
            2 => () => IsWriting && clock.Elapsed.TotalSeconds > share * LoadingSeconds,
            _ => () => PlayedSeconds() > share * PlayingSeconds && IsWriting,
        };

        double PlayedSeconds()
        {
            if (isLoaded)
                playing.Start();

            return playing.Elapsed.TotalSeconds;
        }
    }

    // A paused game never saves, so a moment that waits for a write may not come.
    private void PlayUntil(Func<bool> isDue, Process game)
    {
        var clock = Stopwatch.StartNew();
        while (!game.HasExited && clock.Elapsed.TotalSeconds < PatienceSeconds)
        {
            // Only the game itself is to recover from the last kill.
            if (isLoaded)
                lastSeen = SaveProgress.Of(folder);

            using var move = desk.StartMove(random);
            for (; !move.HasExited; Thread.Sleep(1))
            {
                if (isDue())
                    return;
            }
        }
    }
}
