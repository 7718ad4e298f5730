namespace Mudpaw.World;

/// <summary>How a thing is shown on the mini map.</summary>
public enum MapMarker
{
    None,
    Item,
    Ball,
    Box,
    Chest,
    Key,
    Altar,
}
