namespace Mudpaw.Persistence;

/// <summary>
/// Where a block generator's stone starts and ends. The save has no table for it: nothing writes or reads such a row.
/// </summary>
public sealed class DBDataBoxGenerator : HazardRecord
{
    /// <summary>Never filled.</summary>
    public string Guid = "";

    public float positionEndX;
    public float positionEndY;

    internal override void MapColumns(RowMapper row)
    {
        base.MapColumns(row);
        row.Text("Guid", ref Guid);
        row.Real("PositionEndX", ref positionEndX);
        row.Real("PositionEndY", ref positionEndY);
    }
}
