namespace Mudpaw.Persistence;

/// <summary>A good placed on the map.</summary>
public sealed class DBDataUseableItem : PlacedRecord
{
    public string Guid = "";
    public UseableItemsTypes Type;

    /// <summary>For a torch: it is lit.</summary>
    public bool BoolValue;

    /// <summary>For an explosive: the whole seconds left.</summary>
    public int IntValue;

    public DBDataUseableItem()
    {
    }

    public DBDataUseableItem(int level) => this.level = level;

    internal override void MapColumns(RowMapper row)
    {
        base.MapColumns(row);
        row.Text("Guid", ref Guid);
        row.Choice("Type", ref Type);
        row.StrictFlag("BoolValue", ref BoolValue);
        row.Integer("IntValue", ref IntValue);
    }
}
