namespace Mudpaw.Persistence;

/// <summary>A chest key lying in the map.</summary>
public sealed class DBDataKey : PlacedRecord
{
    public string Guid = "";

    internal override void MapColumns(RowMapper row)
    {
        base.MapColumns(row);
        row.Text("Guid", ref Guid);
    }
}
