namespace Mudpaw.Persistence;

public sealed partial class DBController
{
    /// <summary>The player has been told that saving fails; said again only after a save has got through.</summary>
    private bool hasToldOfTrouble;

    /// <summary>A close was held back because the game could not be saved. The next close goes ahead.</summary>
    private bool hasWarnedOnClose;

    /// <summary>The last time that the preferences were tried again after a failed write.</summary>
    private double preferencesTriedAt;

    /// <summary>
    /// Saving has begun to fail in play, or a close found the game unsaved. The text says so and why; the player is
    /// told once for each run of failures, and once more at the close.
    /// </summary>
    public event Action<string>? TroubleToTell;

    /// <summary>
    /// Why the game cannot be saved, while it is played, or while a change of location waits for its save.
    /// </summary>
    public SaveFailure? SaveTrouble => isPlaying || isHeldUp ? WriteFailure : null;

    /// <summary>The save's own failure comes first; the preferences are kept beside it and fail on their own.</summary>
    private SaveFailure? WriteFailure => database.WriteFailure ?? PreferencesFailure;

    private static SaveFailure? PreferencesFailure => Preferences.WriteFailure is { } cause
        ? new SaveFailure(DataFolder.PathOf(Preferences.FileName), cause)
        : null;

    /// <summary>
    /// Asked when the player closes the window. Saves, and holds the close back once if that fails: whatever the save
    /// could not keep is lost when the game ends.
    /// </summary>
    public bool MayClose()
    {
        if (!isPlaying || hasWarnedOnClose)
            return true;

        SaveOnExit();
        Preferences.Flush();
        if (WriteFailure is not { } failure)
            return true;

        hasWarnedOnClose = true;
        TroubleToTell?.Invoke(Texts.Format("save_trouble_on_close", failure.Reason));
        return false;
    }

    private void WatchForTrouble()
    {
        RetryPreferences();
        if (SaveTrouble is not { } failure)
        {
            if (WriteFailure is null)
                (hasToldOfTrouble, hasWarnedOnClose) = (false, false);

            return;
        }

        if (hasToldOfTrouble || TroubleToTell is null)
            return;

        hasToldOfTrouble = true;
        TroubleToTell(Texts.Format("save_trouble", failure.Reason));
    }

    // Nothing else may ask for a flush soon, so preferences that failed to be written are tried again as the save is.
    private void RetryPreferences()
    {
        if (Preferences.WriteFailure is null || Clock.RealSeconds - preferencesTriedAt < AutoSaveSeconds)
            return;

        preferencesTriedAt = Clock.RealSeconds;
        Preferences.Flush();
    }
}
