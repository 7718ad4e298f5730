namespace Mudpaw.Persistence;

/// <summary>A danger door.</summary>
public sealed class DBDataDangerDoor : DBDataAbstract
{
    public float positionX;
    public float positionY;

    internal override void MapColumns(RowMapper row)
    {
        row.Real("PositionX", ref positionX);
        row.Real("PositionY", ref positionY);
    }
}
