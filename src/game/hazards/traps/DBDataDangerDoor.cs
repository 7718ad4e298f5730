namespace Mudpaw.Hazards;

/// <summary>A danger door.</summary>
public sealed class DBDataDangerDoor : HazardRecord;
