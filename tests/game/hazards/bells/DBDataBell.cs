using Mudpaw.Persistence;

namespace Mudpaw.Tests.Hazards;

/// <summary>A bell buried in a cell of earth, and whether digging has rung it.</summary>
public sealed class DBDataBell : HazardRecord
{
    public bool rung;

    internal override void MapColumns(RowMapper row)
    {
        base.MapColumns(row);
        row.Flag("Rung", ref rung);
    }
}
