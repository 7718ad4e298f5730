/*
 * Stores an idol's position, its type and the two GraphicVector values of its bodies. The enums
 * are saved by number, so renumbering their members would change existing rows.
 */
namespace Mudpaw.Persistence;

/// <summary>An idol.</summary>
public sealed class DBDataIdol : DBDataAbstract
{
    public float positionX;
    public float positionY;
    public IdolType type;
    public GraphicVector graphicBody;
    public GraphicVector sideBody;

    internal override void MapColumns(RowMapper row)
    {
        row.Real("PositionX", ref positionX);
        row.Real("PositionY", ref positionY);
        row.Choice("Type", ref type);
        row.Choice("GraphicBody", ref graphicBody);
        row.Choice("SideBody", ref sideBody);
    }
}
