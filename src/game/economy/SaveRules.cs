namespace Mudpaw.Economy;

/// <summary>Which economy a save plays by: it keeps that of the version that created it.</summary>
public static class SaveRules
{
    public const int FirstWearVersion = 2256;

    /// <summary>The dog's parameters grow through what it wears; older saves buy upgrade levels instead.</summary>
    public static bool GrowsByWear => VersionDependController.SaveVersion >= FirstWearVersion;
}
