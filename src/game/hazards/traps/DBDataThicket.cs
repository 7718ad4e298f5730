namespace Mudpaw.Hazards;

/// <summary>A thicket.</summary>
public sealed class DBDataThicket : HazardRecord;
