/*
 * Carries a sliding block between the game and its saved row: MoveBlock fills the fields in
 * WriteRow and reads them back in LoadData, and MapColumns ties each one to its column.
 */
namespace Mudpaw.Hazards;

/// <summary>A spiked block that slides to and fro.</summary>
public sealed class DBDataMoveBlock : HazardRecord
{
    public float positionStartX;
    public float positionStartY;
    public float positionEndX;
    public float positionEndY;
    public float velocityX;
    public float velocityY;
    /// <summary>
    /// True while the block heads for the start of its run.
    /// </summary>
    public bool ToForward;

    internal override void MapColumns(RowMapper row)
    {
        base.MapColumns(row);
        row.Real("PositionStartX", ref positionStartX);
        row.Real("PositionStartY", ref positionStartY);
        row.Real("PositionEndX", ref positionEndX);
        row.Real("PositionEndY", ref positionEndY);
        row.Real("VelocityX", ref velocityX);
        row.Real("VelocityY", ref velocityY);
        row.Flag("ToForward", ref ToForward, "BOOLEAN NOT NULL");
    }
}
