/*
 * Stores a world item in the table DBDataItem. The name is overridden because the default is the
 * class name, DBDateItem, which is spelled differently and would miss the existing rows.
 */
namespace Mudpaw.Persistence;

/// <summary>An item in the world, buried or free.</summary>
public sealed class DBDateItem : PlacedRecord
{
    public string Guid = "";
    public ItemsTypes ItemType;
    public ItemState State;

    internal override string TableName => "DBDataItem";

    internal override string LevelDeclaration => "INTEGER DEFAULT '0' NOT NULL";

    internal override void MapColumns(RowMapper row)
    {
        base.MapColumns(row);
        row.Text("Guid", ref Guid);
        row.Choice("ItemType", ref ItemType);
        row.Choice("State", ref State);
    }
}
