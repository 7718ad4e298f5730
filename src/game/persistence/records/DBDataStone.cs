namespace Mudpaw.Persistence;

/// <summary>A stone in a block, or a round one that has fallen.</summary>
public sealed class DBDataStone : DBDataAbstract
{
    public float PositionX;

    /// <summary>Positive for a stone at rest in its block, negative for a fallen one.</summary>
    public float PositionY;

    public bool Circle;
    public string Sprite = "";
    public bool IsAdmin;
    public bool IsFullUndigableAdmin;

    /// <summary>Explosions leave this stone standing.</summary>
    public bool IsUnDestroy;

    internal override void MapColumns(RowMapper row)
    {
        row.Real("PositionX", ref PositionX);
        row.Real("PositionY", ref PositionY);
        row.Flag("Circle", ref Circle);
        row.Text("Sprite", ref Sprite);
        row.Flag("IsAdmin", ref IsAdmin);
        row.LaterFlag("IsFullUndigableAdmin", ref IsFullUndigableAdmin);
        row.LaterFlag("isUnDestroy", ref IsUnDestroy);
    }
}
