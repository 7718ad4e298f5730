namespace Mudpaw.Persistence;

/// <summary>A chest or a box.</summary>
public sealed class DBDataBox : PlacedRecord
{

    /// <summary>A chest's own identifier; for a box, that of the key inside, if any.</summary>
    public string Guid = "";

    public bool IsClosed;
    public BoxTypes type;
    public bool inGround;

    public bool IsChest => !string.IsNullOrEmpty(Guid);

    internal override void MapColumns(RowMapper row)
    {
        base.MapColumns(row);
        row.Text("Guid", ref Guid);
        row.Flag("IsClosed", ref IsClosed);
        row.Choice("Type", ref type);
        row.Flag("InGround", ref inGround);
    }
}
