namespace Mudpaw.Persistence;

/// <summary>An inventory or chest slot as older saves kept it. Read once and then deleted.</summary>
public sealed class DBBagSlotData : DBDataAbstract
{
    public int SlotNumber;
    public int type;
    public string? guid;
    public bool IsChestSlot;

    internal override void MapColumns(RowMapper row)
    {
        row.Integer("SlotNumber", ref SlotNumber);
        row.Integer("Type", ref type);
        row.OptionalText("Guid", ref guid);
        row.StrictFlag("IsChestSlot", ref IsChestSlot, "INTEGER NULL");
    }
}
