/*
 * Picks a flag by the save's version, once, through the base table.
 */
using System.Text.Json.Serialization;

namespace Mudpaw.Persistence;

public sealed record Version2DependensBoolValueEntry(int Version, bool Value) : IVersionEntry;

[JsonConverter(typeof(VersionTableConverter<Version2DependensBoolValue, Version2DependensBoolValueEntry>))]
public sealed class Version2DependensBoolValue(params Version2DependensBoolValueEntry[] entries)
    : VersionTable<Version2DependensBoolValueEntry>(entries)
{
    /// <summary>
    /// False, with nothing logged, when the save is older than every entry.
    /// </summary>
    public bool Value => Choose(isRequired: false)?.Value ?? false;
}
