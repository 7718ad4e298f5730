using System.Diagnostics;
using System.Text;
using Pellmore.SDK.Core;

namespace Mudpaw.Dev;

/// <summary>One save, and the real game that is started on it and killed again and again.</summary>
internal sealed class Victim : IDisposable
{
    private const double LoadingSeconds = 9;
    private const double PlayingSeconds = 22;
    private const double PatienceSeconds = 45;
    private const int LookEveryMilliseconds = 20;

    private readonly string gameDll;
    private readonly Random random;
    private readonly string loadedLine;
    private readonly VirtualDesk desk = new();
    private readonly string folder = Directory.CreateTempSubdirectory("mudpaw-kill-").FullName;
    private volatile bool isLoaded;
    private volatile string? exception;
    private volatile string lastWords = "";
    private long logRead;
    private SaveProgress lastSeen;
    private CommittedState? lastCommit;

    /// <param name="location">Where the game is played: the garden from a new game, or a later world from a save made
    /// there.</param>
    public Victim(string gameDll, Random random, int location)
    {
        (this.gameDll, this.random) = (gameDll, random);
        loadedLine = $"location{location} has been unloaded";
        if (location > 0)
            Autopsy.PrepareSave(folder, location, random.Next());
    }

    private string SaveFile => new SaveSql(folder).FilePath;

    private bool IsWriting => new FileInfo($"{SaveFile}-journal") is { Exists: true, Length: > 0 };

    /// <summary>Answers when the kill came, and what was wrong afterwards, if anything.</summary>
    public Kill LaunchAndKill()
    {
        (isLoaded, exception, lastWords, logRead) = (false, null, "", 0);
        using var game = desk.Start("dotnet", $"\"{gameDll}\" --data-dir \"{folder}\"", Complain);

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
        var early = exception ?? (hasEnded ? ending : null);
        if (early is not null)
            return new Kill(moment, early, null);

        var autopsy = Autopsy.Of(folder, lastSeen, lastCommit);
        return new Kill(moment, autopsy.Fault, autopsy.Found) { CommitLandedLast = autopsy.CommitLandedLast };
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
        isLoaded |= line.Contains(loadedLine);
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
        var sinceLook = Stopwatch.StartNew();
        while (!game.HasExited && clock.Elapsed.TotalSeconds < PatienceSeconds)
        {
            // Only the game itself is to recover from the last kill.
            if (isLoaded)
                lastSeen = SaveProgress.Of(folder);

            using var move = desk.StartMove(random);
            for (; !move.HasExited; Thread.Sleep(1))
            {
                if (sinceLook.ElapsedMilliseconds >= LookEveryMilliseconds)
                {
                    ReadLog();
                    LookAtLastCommit();
                    sinceLook.Restart();
                }

                if (!isDue())
                    continue;

                LookAtLastCommit();
                return;
            }
        }
    }

    /// <summary>
    /// Notes the lines that the game has added to its log since the last look. The game keeps its log in its data
    /// folder, started afresh at each launch, and says nothing on its output.
    /// </summary>
    private void ReadLog()
    {
        var path = Path.Combine(folder, LogFile.Name);
        if (!File.Exists(path))
            return;

        using var log = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        if (log.Length < logRead)
            logRead = 0;

        log.Seek(logRead, SeekOrigin.Begin);
        using var reader = new StreamReader(log);
        var added = reader.ReadToEnd();
        var whole = added.LastIndexOf('\n') + 1;
        logRead += Encoding.UTF8.GetByteCount(added.AsSpan(0, whole));
        foreach (var line in added[..whole].Split('\n'))
            Note(line);
    }

    /// <summary>Reads the save again whenever a commit has completed since the last look.</summary>
    private void LookAtLastCommit()
    {
        // A rollback after a kill leaves the count as it was, so the last commit stays the one to compare with.
        if (!IsWriting && CommittedState.CommitsIn(SaveFile) is { } commits && commits != lastCommit?.Commits)
            lastCommit = CommittedState.Read(SaveFile) ?? lastCommit;
    }
}

/// <summary>One kill: when it came, what was wrong afterwards, and what the save held.</summary>
/// <param name="Found">The save as it was found, once mended by its journal.</param>
internal sealed record Kill(string Moment, string? Fault, CommittedState? Found)
{
    /// <summary>A commit completed between the last look and the kill, so the rows could not be compared.</summary>
    public bool CommitLandedLast { get; init; }
}
