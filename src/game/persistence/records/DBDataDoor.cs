/*
 * Stores a door at a whole-number position, so it maps its own coordinates instead of deriving
 * from PlacedRecord, which maps the same columns as floats.
 */
namespace Mudpaw.Persistence;

/// <summary>A coloured door.</summary>
public sealed class DBDataDoor : DBDataAbstract
{
    public int PositionX;
    public int PositionY;
    public string Guid = "";
    public bool IsClosed;

    internal override void MapColumns(RowMapper row)
    {
        row.Integer("PositionX", ref PositionX);
        row.Integer("PositionY", ref PositionY);
        row.Text("Guid", ref Guid);
        row.Flag("IsClosed", ref IsClosed);
    }
}
