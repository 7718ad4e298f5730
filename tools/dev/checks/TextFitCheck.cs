using System.Globalization;

namespace Mudpaw.Dev;

/// <summary>
/// Every text that the screens tours show fits its box in every language, measured in the real font, and every tour
/// gets to its end. It launches games of its own, so it runs beside the other checks rather than in an engine of theirs.
/// </summary>
internal static class TextFitCheck
{
    private const int LongestQuote = 50;

    public static IEnumerable<string> Faults()
    {
        IReadOnlyList<CultureInfo> languages;
        using (new HeadlessEngine())
            languages = Texts.Cultures;

        return
            from tour in Implementations.Of<IGalleryTour>()
            from language in languages
            from fault in FaultsIn(tour, language)
            select fault;
    }

    private static List<string> FaultsIn(IGalleryTour tour, CultureInfo language)
    {
        // A text that stays on screen through several shots is told of once, at the first.
        Dictionary<(string Path, string Text), string> faults = [];
        string? stopped = null;
        var tourName = tour.GetType().Name;
        try
        {
            using var game = ScreensCommand.LaunchIn(language);
            tour.Walk(game, shot =>
            {
                foreach (var label in Play.Labels().Where(label => label.Enabled && label.Overflows))
                    faults.TryAdd((label.Element.Path, label.Text), $"{language.Name}, {tourName} {shot}");
            });
        }
        catch (TimeoutException stuck)
        {
            // What the tour showed so far has been measured; the windows it never reached have not.
            stopped = $"{language.Name}, {tourName} stopped early: {stuck.Message}";
        }

        var found = faults.Select(fault => $"{fault.Value}: \"{Quote(fault.Key.Text)}\" does not fit {fault.Key.Path}");
        return [.. found, .. stopped is null ? [] : new[] { stopped }];
    }

    private static string Quote(string text)
    {
        var line = text.ReplaceLineEndings(" ");
        return line.Length <= LongestQuote ? line : line[..LongestQuote] + "…";
    }
}
