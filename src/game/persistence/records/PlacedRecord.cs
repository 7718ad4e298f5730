namespace Mudpaw.Persistence;

/// <summary>A record that begins with a world position.</summary>
public abstract class PlacedRecord : DBDataAbstract
{
    public float PositionX;
    public float PositionY;

    internal override void MapColumns(RowMapper row)
    {
        row.Real("PositionX", ref PositionX);
        row.Real("PositionY", ref PositionY);
    }
}
