namespace Mudpaw.Persistence;

/// <summary>
/// A save keeps the balance of the version that created it. These are the ways of picking by that version.
/// </summary>
public static class VersionDependController
{
    public static int SaveVersion => DBController.Instance.GetGameVersion();

    /// <summary>A set of bits that callers test one at a time; 8 switches the energy limit off.</summary>
    public static int GetVersionGeneration() => GenerationOf(SaveVersion);

    public static int GenerationOf(int version) => version switch
    {
        < 2256 => 1,
        < 2268 => 2 | 8,
        _ => 4,
    };

    /// <summary>The last entry before the first that is newer than the save, if there is one.</summary>
    public static T? NewestFor<T>(IEnumerable<T> entries, Func<T, int> versionOf)
        where T : class => entries.TakeWhile(entry => versionOf(entry) <= SaveVersion).LastOrDefault();
}
