namespace Mudpaw.Persistence;

/// <summary>A danger door.</summary>
public sealed class DBDataDangerDoor : HazardRecord;
