namespace Mudpaw.Persistence;

/// <summary>A thicket.</summary>
public sealed class DBDataThicket : DBDataAbstract
{
    public float positionX;
    public float positionY;

    internal override void MapColumns(RowMapper row)
    {
        row.Real("PositionX", ref positionX);
        row.Real("PositionY", ref positionY);
    }
}
