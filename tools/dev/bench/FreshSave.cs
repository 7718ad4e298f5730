using System.Text.Json;
using Mudpaw.Progression;
using Mudpaw.Tutorial;

namespace Mudpaw.Dev;

internal static class FreshSave
{
    /// <summary>
    /// A new game in the folder, past the opening comic and the tutorial's lessons, as a later launch finds it: the
    /// window plays the tutorial of a save whose lessons are still to come.
    /// </summary>
    public static Play Start(string dataFolder)
    {
        Directory.CreateDirectory(dataFolder);
        var seen = new Dictionary<string, int> { [ComicsController.SeenKey(1)] = 1 };
        File.WriteAllText(Path.Combine(dataFolder, "preferences.json"), JsonSerializer.Serialize(seen));

        var game = Play.Launch(dataFolder, Benchmark.Seed);
        game.PlaysTutorial = true;
        game.UntilPlayable();
        TutorialSceneController.Instance.SkipAll();
        game.Step();
        return game;
    }
}
