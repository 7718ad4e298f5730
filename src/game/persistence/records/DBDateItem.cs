namespace Mudpaw.Persistence;

/// <summary>An item in the world, buried or free.</summary>
public sealed class DBDateItem : DBDataAbstract
{
    public float PositionX;
    public float PositionY;
    public string Guid = "";
    public ItemsTypes ItemType;
    public ItemState State;

    internal override string TableName => "DBDataItem";

    internal override string LevelDeclaration => "INTEGER DEFAULT '0' NOT NULL";

    internal override void MapColumns(RowMapper row)
    {
        row.Real("PositionX", ref PositionX);
        row.Real("PositionY", ref PositionY);
        row.Text("Guid", ref Guid);
        row.Choice("ItemType", ref ItemType);
        row.Choice("State", ref State);
    }
}
