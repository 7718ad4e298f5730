namespace Mudpaw.Persistence;

/// <summary>A chest or a box.</summary>
public sealed class DBDataBox : DBDataAbstract
{
    public float PositionX;
    public float PositionY;

    /// <summary>A chest's own identifier; for a box, that of the key inside, if any.</summary>
    public string Guid = "";

    public bool IsClosed;
    public BoxTypes type;
    public bool inGround;

    public bool IsChest => !string.IsNullOrEmpty(Guid);

    internal override void MapColumns(RowMapper row)
    {
        row.Real("PositionX", ref PositionX);
        row.Real("PositionY", ref PositionY);
        row.Text("Guid", ref Guid);
        row.Flag("IsClosed", ref IsClosed);
        row.Choice("Type", ref type);
        row.Flag("InGround", ref inGround);
    }
}
