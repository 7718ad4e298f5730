namespace Mudpaw.Persistence;

/// <summary>The record of a trap, a gate or a tunnel, which begins with its world position.</summary>
public abstract class HazardRecord : DBDataAbstract
{
    public float positionX;
    public float positionY;

    internal override void MapColumns(RowMapper row)
    {
        row.Real("PositionX", ref positionX);
        row.Real("PositionY", ref positionY);
    }
}
