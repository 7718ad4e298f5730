namespace Mudpaw.Hazards;

/// <summary>An enemy. What the start position and the float mean depends on its kind.</summary>
public sealed class DBDataEnemy : PlacedRecord
{
    public EnemyState state;
    public float StartPositionX;
    public float StartPositionY;
    public float FloatValue;
    public EnemiesTypes Type;

    internal override void MapColumns(RowMapper row)
    {
        base.MapColumns(row);
        row.Choice("State", ref state);
        row.Real("StartPositionX", ref StartPositionX);
        row.Real("StartPositionY", ref StartPositionY);
        row.Real("FloatValue", ref FloatValue);
        row.Choice("Type", ref Type);
    }
}
