namespace Mudpaw.Persistence;

public sealed record VersionDependensBoolValueEntry(int version, int value);

/// <summary>
/// Flags, as numbers, that each apply up to their version. The first that applies wins, at each read anew.
/// </summary>
public sealed class VersionDependensBoolValue
{
    public int defaultValue { get; init; }

    public VersionDependensBoolValueEntry[] values { get; init; } = [];

    public int Value =>
        values.FirstOrDefault(entry => entry.version >= VersionDependController.SaveVersion)?.value ?? defaultValue;
}
