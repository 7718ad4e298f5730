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

/// <summary>A thing that chooses its own marker; any other is shown as an item.</summary>
public interface IMapMarked
{
    MapMarker Marker { get; }
}
