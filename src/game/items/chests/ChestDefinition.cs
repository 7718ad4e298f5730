namespace Mudpaw.Items;

/// <summary>One of a location's chests. Its room and the save both know it by the GUID.</summary>
public sealed record ChestDefinition(string guid, Sprite Closed, Sprite Opened);
