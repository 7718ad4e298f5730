namespace Mudpaw.Persistence;

/// <summary>
/// What the player is told, once a run, when the preferences could not be used at the start: the map explored, the
/// comics seen, the settings and the rest start afresh, and the player should know why and where the old ones are.
/// </summary>
public static class PreferencesNotice
{
    private static bool hasTold;

    /// <summary>The text to show, the first time it is asked for; null when all was well or it has been shown.</summary>
    public static string? Take()
    {
        if (hasTold)
            return null;

        var text = Describe();
        hasTold = text is not null;
        return text;
    }

    private static string? Describe()
    {
        if (Preferences.KeptAs is { } keptAs)
            return Texts.Format("preferences_set_aside", keptAs);

        if (Preferences.IsFileOffLimits)
            return Texts.Format("preferences_off_limits", DataFolder.PathOf(Preferences.FileName));

        return null;
    }
}
