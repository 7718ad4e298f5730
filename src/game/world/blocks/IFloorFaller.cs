namespace Mudpaw.World;

/// <summary>A body that may be heavy enough to break a failing floor.</summary>
public interface IFloorFaller
{
    bool CanFloorFall();
}
