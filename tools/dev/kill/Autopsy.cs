using Mudpaw.World;

namespace Mudpaw.Dev;

/// <summary>Examines a copy of what a killed game left behind.</summary>
internal sealed record Autopsy(string? Fault, CommittedState? Found, bool CommitLandedLast = false)
{
    /// <summary>A process has room for one headless game.</summary>
    private static readonly Lock OneGame = new();

    /// <summary>What is wrong, compared with the last commit that was seen, and what the save held.</summary>
    public static Autopsy Of(string dataFolder, SaveProgress lastSeen, CommittedState? lastCommit)
    {
        var copy = Directory.CreateTempSubdirectory("mudpaw-autopsy-").FullName;
        foreach (var file in Directory.GetFiles(dataFolder))
            File.Copy(file, Path.Combine(copy, Path.GetFileName(file)));

        var kept = Directory.CreateTempSubdirectory("mudpaw-kill-fault-").FullName;
        foreach (var file in Directory.GetFiles(copy))
            File.Copy(file, Path.Combine(kept, Path.GetFileName(file)));

        Autopsy found;
        try
        {
            found = Examine(copy, lastSeen, lastCommit);
        }
        catch (Exception error)
        {
            found = new Autopsy(error.Message, null);
        }

        Directory.Delete(copy, recursive: true);
        if (found.Fault is null)
        {
            Directory.Delete(kept, recursive: true);
            return found;
        }

        // The save as the kill left it, before any launch mended it, to look into.
        return found with { Fault = $"{found.Fault} (the save is kept in {kept})" };
    }

    /// <summary>Plays a new game into a later world, and leaves its save in the folder.</summary>
    public static void PrepareSave(string dataFolder, int location, int seed)
    {
        lock (OneGame)
        {
            using var game = Play.NewGame(seed).GoTo(location);
            game.Relaunch(() =>
            {
                foreach (var file in Directory.GetFiles(game.DataFolder))
                    File.Copy(file, Path.Combine(dataFolder, Path.GetFileName(file)));
            });
        }
    }

    private static Autopsy Examine(string folder, SaveProgress lastSeen, CommittedState? lastCommit)
    {
        var save = new SaveSql(folder);

        // Reading mends the file from its journal, as the game's next launch would.
        var found = CommittedState.Read(save.FilePath, mayMend: true);
        if (File.Exists(save.FilePath) && save.Run("PRAGMA integrity_check") is [not "ok" and var damage, ..])
            return new Autopsy(damage, found);

        var progress = SaveProgress.Of(folder);
        var landedLast = found is not null && lastCommit is not null && found.Commits != lastCommit.Commits;
        var lost = progress.IsBehind(lastSeen) ? $"a completed save is lost: only {progress} is left" : null;
        if ((RowFault(found, lastCommit) ?? lost) is { } fault)
            return new Autopsy(fault, found, landedLast);

        var cells = progress == default ? 0 : save.Number("SELECT count(*) FROM DBDataUBlock");
        lock (OneGame)
        {
            using var game = Play.Launch(folder).Continue();
            var inPlay = cells > 0 && cells < MapController.MAP_WIDTH * MapController.MAP_HEIGTH
                ? $"the map has only {cells} cells"
                : Invariants.OfTheGame().Concat(Invariants.OfTheSave(folder)).FirstOrDefault();
            return new Autopsy(inPlay, found, landedLast);
        }
    }

    /// <summary>
    /// The rows must be those of the last commit seen, unless one more commit completed just before the kill: then
    /// only what no commit may hold is looked for.
    /// </summary>
    private static string? RowFault(CommittedState? found, CommittedState? lastCommit) => (found, lastCommit) switch
    {
        (_, null) => found?.Doubled(),
        (null, _) => "a completed save is lost: the file is gone",
        _ when found.Commits == lastCommit.Commits => found.DifferenceFrom(lastCommit) ?? found.Doubled(),
        _ when found.Commits == lastCommit.Commits + 1 => found.Doubled(),
        _ => $"a completed save is lost: the file counts {found.Commits} commits where {lastCommit.Commits} were seen",
    };
}
