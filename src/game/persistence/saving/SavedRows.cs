namespace Mudpaw.Persistence;

public static class SavedRows
{
    /// <summary>
    /// Loads a row, or logs why not and leaves it in the file. An exception that got any further would end the load.
    /// </summary>
    public static void LoadOrSkip<T>(T row, Action<T> load)
        where T : DBDataAbstract
    {
        try
        {
            load(row);
        }
        catch (Exception error)
        {
            EngineLog.Error($"Row {row.OID} of {typeof(T).Name} is skipped: {error}");
            DBController.Existing?.NoteRowNotLoaded();
        }
    }
}
