using Mudpaw.World;

namespace Mudpaw.Dev;

/// <summary>Examines a copy of what a killed game left behind.</summary>
internal static class Autopsy
{
    /// <summary>A process has room for one headless game.</summary>
    private static readonly Lock OneGame = new();

    /// <summary>What is wrong, or null.</summary>
    public static string? Of(string dataFolder, SaveProgress lastSeen)
    {
        var copy = Directory.CreateTempSubdirectory("mudpaw-autopsy-").FullName;
        foreach (var file in Directory.GetFiles(dataFolder))
            File.Copy(file, Path.Combine(copy, Path.GetFileName(file)));

        try
        {
            return Examine(copy, lastSeen);
        }
        catch (Exception error)
        {
            return error.Message;
        }
        finally
        {
            Directory.Delete(copy, recursive: true);
        }
    }

    private static string? Examine(string folder, SaveProgress lastSeen)
    {
        var save = new SaveSql(folder);
        if (File.Exists(save.FilePath) && save.Run("PRAGMA integrity_check") is [not "ok" and var damage, ..])
            return damage;

        var found = SaveProgress.Of(folder);
        if (found.IsBehind(lastSeen))
            return $"a completed save is lost: only {found} is left";

        var cells = found == default ? 0 : save.Number("SELECT count(*) FROM DBDataUBlock");
        lock (OneGame)
        {
            using var game = Play.Launch(folder).Continue();
            return cells > 0 && cells < MapController.MAP_WIDTH * MapController.MAP_HEIGTH
                ? $"the map has only {cells} cells"
                : Invariants.OfTheGame().Concat(Invariants.OfTheSave(folder)).FirstOrDefault();
        }
    }
}
