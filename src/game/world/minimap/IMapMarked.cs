namespace Mudpaw.World;

/// <summary>A thing that chooses its own marker; any other is shown as an item.</summary>
public interface IMapMarked
{
    MapMarker Marker { get; }
}
