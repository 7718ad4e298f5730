namespace Mudpaw.Persistence;

/// <summary>One cell of the block grid.</summary>
public sealed class DBDataUBlock : DBDataAbstract
{
    public int PositionX;

    /// <summary>The row, negated: 0 at the surface.</summary>
    public int PositionY;

    public bool IsDigable;
    public BlockType BlockType;

    /// <summary>An empty cell's borders and corners.</summary>
    public string Flags = "";

    /// <summary>The side sprites chosen for an empty cell.</summary>
    public string RndSprites = "";

    public bool IsFloorFall;

    public DBDataUBlock()
    {
    }

    public DBDataUBlock(int level)
        : base(level)
    {
    }

    internal override void MapColumns(RowMapper row)
    {
        row.Integer("PositionX", ref PositionX);
        row.Integer("PositionY", ref PositionY);
        row.Flag("IsDigable", ref IsDigable);
        row.Choice("BlockType", ref BlockType);
        row.Text("Flags", ref Flags);
        row.Text("RndSprites", ref RndSprites);
        row.LaterFlag("IsFloorFall", ref IsFloorFall, "BOOLEAN NOT NULL DEFAULT 0");
    }
}
