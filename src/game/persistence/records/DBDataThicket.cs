namespace Mudpaw.Persistence;

/// <summary>A thicket.</summary>
public sealed class DBDataThicket : HazardRecord;
