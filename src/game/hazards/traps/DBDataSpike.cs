/*
 * Extends the shared hazard row with the side that a strip lies along.
 */
namespace Mudpaw.Hazards;

/// <summary>A spike strip.</summary>
public sealed class DBDataSpike : HazardRecord
{
    public SpikesType type;

    internal override void MapColumns(RowMapper row)
    {
        base.MapColumns(row);
        row.Choice("Type", ref type);
    }
}
