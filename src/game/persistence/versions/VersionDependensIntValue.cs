namespace Mudpaw.Persistence;

public sealed record VersionDependensIntValueEntry(int version, int value);

/// <summary>Values that each apply up to their version. The first that applies wins, and is kept.</summary>
public sealed class VersionDependensIntValue
{
    private int? currentValue;

    public int defaultValue { get; init; }

    public VersionDependensIntValueEntry[] values { get; init; } = [];

    public int Value => (currentValue ??= ValueFor(VersionDependController.SaveVersion)) ?? defaultValue;

    public int? ValueFor(int version) => values.FirstOrDefault(entry => entry.version >= version)?.value;
}
