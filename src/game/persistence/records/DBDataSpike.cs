/*
 * Stores a strip's position and type, with the same position columns as HazardRecord but declared
 * here on its own fields.
 */
namespace Mudpaw.Persistence;

/// <summary>A spike strip.</summary>
public sealed class DBDataSpike : DBDataAbstract
{
    public float positionX;
    public float positionY;
    public SpikesType type;

    internal override void MapColumns(RowMapper row)
    {
        row.Real("PositionX", ref positionX);
        row.Real("PositionY", ref positionY);
        row.Choice("Type", ref type);
    }
}
