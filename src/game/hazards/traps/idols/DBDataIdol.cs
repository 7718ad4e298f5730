/*
 * Keeps an idol's kind, mounting and side beside its base columns; IdolBehaviour fills it on
 * saving and restores the looks from it.
 */
namespace Mudpaw.Hazards;

/// <summary>An idol.</summary>
public sealed class DBDataIdol : HazardRecord
{
    public IdolType type;
    public GraphicVector graphicBody;
    public GraphicVector sideBody;

    internal override void MapColumns(RowMapper row)
    {
        base.MapColumns(row);
        row.Choice("Type", ref type);
        row.Choice("GraphicBody", ref graphicBody);
        row.Choice("SideBody", ref sideBody);
    }
}
