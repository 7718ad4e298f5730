namespace Mudpaw.Persistence;

/// <summary>
/// Designer values that each apply from their version on; of those that apply, the last in the list wins. The choice is
/// made once. In a data file it is a list of entries, or one plain value for all versions.
/// </summary>
public abstract class VersionTable<TEntry>(TEntry[] entries)
    where TEntry : class, IVersionEntry
{
    private TEntry? chosen;
    private bool hasChosen;

    public bool IsFulled() => entries.Length > 0;

    public TEntry? EntryFor(int version) => entries.LastOrDefault(entry => entry.Version <= version);

    /// <param name="isRequired">It is an error, logged once, if no entry applies.</param>
    protected TEntry? Choose(bool isRequired)
    {
        if (hasChosen)
            return chosen;

        chosen = EntryFor(VersionDependController.SaveVersion);
        hasChosen = true;
        if (chosen is null && isRequired)
            EngineLog.Error("Error init value");

        return chosen;
    }
}
