namespace Mudpaw.World;

/// <summary>A location whose map is generated from its layers.</summary>
public sealed class LocationData : AbstractLocationData;
