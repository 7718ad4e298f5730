namespace Mudpaw.Persistence;

/// <summary>A chest key lying in the map.</summary>
public sealed class DBDataKey : DBDataAbstract
{
    public float PositionX;
    public float PositionY;
    public string Guid = "";

    internal override void MapColumns(RowMapper row)
    {
        row.Real("PositionX", ref PositionX);
        row.Real("PositionY", ref PositionY);
        row.Text("Guid", ref Guid);
    }
}
