/*
 * Walks each chosen tour once in each language, every time in a newly launched game, and saves a
 * picture whenever the tour asks for one. The gallery command calls Write directly, and
 * TextFitCheck shares LaunchIn, so a change there alters what both see.
 */
using System.Globalization;
using Mudpaw.Progression;

namespace Mudpaw.Dev;

internal sealed class ScreensCommand : ICommand
{
    public string Name => "screens";

    public string Arguments => "DIR [TOUR]";

    public string Summary => "Writes a screenshot of every screen and window, or of one tour's, in each language.";

    public static void Write(string folder, string tourName = "")
    {
        IReadOnlyList<CultureInfo> languages;
        // This engine lives just long enough to read the languages, and is gone before the walks
        // launch their own games.
        using (new HeadlessEngine())
            languages = Texts.Cultures;

        // The name is matched as a prefix, so one argument can choose several tours, and the empty
        // default chooses them all.
        var tours = Implementations.Of<IGalleryTour>().Where(tour => tour.GetType().Name.StartsWith(tourName));
        foreach (var tour in tours)
        {
            foreach (var language in languages)
                Walk(tour, language, folder);
        }
    }

    public int Run(string[] arguments)
    {
        if (arguments.Length is not (1 or 2))
            throw new UsageException();

        Write(arguments[0], arguments.ElementAtOrDefault(1) ?? "");
        return 0;
    }

    /// <summary>A first launch in the language, as if the player had chosen it, with the opening comic seen.</summary>
    public static Play LaunchIn(CultureInfo language)
    {
        // These preferences are for the next launch, so they must be set before it; the language
        // is set on the launched game, before the tour runs its first frame.
        HeadlessEngine.NextFirstPreferences = new() { [ComicsController.SeenKey(1)] = 1 };
        var game = Play.Launch();
        Preferences.Set("Language", language.Name);
        return game;
    }

    private static void Walk(IGalleryTour tour, CultureInfo language, string folder)
    {
        using var game = LaunchIn(language);
        try
        {
            tour.Walk(game, name =>
            {
                var path = Path.Combine(folder, language.Name, name + ".png");
                game.Screenshot(path);
                Console.WriteLine(path);
            });
        }
        catch (TimeoutException stuck)
        {
            // The other tours still have their pictures to take.
            Console.Error.WriteLine($"{tour.GetType().Name} in {language.Name}: {stuck.Message}");
        }
    }
}
