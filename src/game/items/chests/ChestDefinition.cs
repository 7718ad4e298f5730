namespace Mudpaw.Items;

/// <summary>One of a location's chests. Its room and the save both know it by the GUID.</summary>
/// <param name="index">Above 0, it is an altar, and this is the number of the pyramid's piece that it restores.</param>
public sealed record ChestDefinition(string guid, Sprite Closed, Sprite Opened, int index = 0);
