namespace Mudpaw.Persistence;

public sealed record VersionDependensFloatValueEntry(int version, float value);

/// <summary>Values that each apply up to their version. Here the last that applies wins, and is kept.</summary>
public sealed class VersionDependensFloarValue
{
    private float? currentValue;

    public float defaultValue { get; init; }

    public VersionDependensFloatValueEntry[] values { get; init; } = [];

    public float Value => currentValue ??= ValueFor(VersionDependController.SaveVersion) ?? defaultValue;

    public float? ValueFor(int version) => values.LastOrDefault(entry => entry.version >= version)?.value;
}
