/*
 * Picks a whole number by the save's version, through the base table.
 */
using System.Text.Json.Serialization;

namespace Mudpaw.Persistence;

public sealed record Version2DependensIntValueEntry(int Version, int Value) : IVersionEntry;

[JsonConverter(typeof(VersionTableConverter<Version2DependensIntValue, Version2DependensIntValueEntry>))]
public sealed class Version2DependensIntValue(params Version2DependensIntValueEntry[] entries)
    : VersionTable<Version2DependensIntValueEntry>(entries)
{
    /// <summary>
    /// With entries from 10 and 20, version 19 takes the first and 9 gets 0.
    /// </summary>
    public int Value => Choose(isRequired: false)?.Value ?? 0;
}
