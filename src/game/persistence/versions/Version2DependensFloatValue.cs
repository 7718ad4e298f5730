/*
 * Picks a float by the save's version, from a table expected to cover it.
 */
using System.Text.Json.Serialization;

namespace Mudpaw.Persistence;

public sealed record Version2DependensFloatValueEntry(int Version, float Value) : IVersionEntry;

[JsonConverter(typeof(VersionTableConverter<Version2DependensFloatValue, Version2DependensFloatValueEntry>))]
public sealed class Version2DependensFloatValue(params Version2DependensFloatValueEntry[] entries)
    : VersionTable<Version2DependensFloatValueEntry>(entries)
{
    /// <summary>
    /// If no entry applies, the base logs an error once and reads give the lowest float.
    /// </summary>
    public float Value => Choose(isRequired: true)?.Value ?? float.MinValue;
}
