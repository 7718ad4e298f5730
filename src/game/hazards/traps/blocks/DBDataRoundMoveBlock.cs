/*
 * Carries a looping block to and from its saved row, with the loop reduced to its corners, from
 * which LoopWay lays the cells again on loading.
 */
namespace Mudpaw.Hazards;

/// <summary>A spiked block that runs round a closed loop.</summary>
public sealed class DBDataRoundMoveBlock : DBDataAbstract
{
    public const int WayPointCount = 4;

    private const int WayPointColumns = 8;

    public float positionX;
    public float positionY;
    public float velocityX;
    public float velocityY;
    public bool ToForward;
    public int TypeBlock;

    /// <summary>Always <see cref="WayPointCount"/> of them: a shorter loop is padded with zeros.</summary>
    public Vector2[] WayPoints = new Vector2[WayPointCount];

    internal override string LevelDeclaration => "INTEGER";

    internal override void MapColumns(RowMapper row)
    {
        row.Real("PositionX", ref positionX, "FLOAT");
        row.Real("PositionY", ref positionY, "FLOAT");
        row.Real("VelocityX", ref velocityX, "FLOAT");
        row.Real("VelocityY", ref velocityY, "FLOAT");
        row.Flag("ToForward", ref ToForward, "BOOLEAN NOT NULL");
        row.Integer("TypeBlock", ref TypeBlock, "INTEGER NOT NULL");
        // Columns count from 1 and the array from 0, so WayPoints[0] goes with Position1X. The
        // refs point into the array itself, which therefore needs at least WayPointCount elements.
        for (var i = 0; i < WayPointCount; i++)
        {
            row.Real($"Position{i + 1}X", ref WayPoints[i].X, "FLOAT");
            row.Real($"Position{i + 1}Y", ref WayPoints[i].Y, "FLOAT");
        }

        // Runs i from 4 to 7, naming Position5X to Position8Y, the pairs that no field stands
        // behind.
        for (var i = WayPointCount; i < WayPointColumns; i++)
        {
            row.Unused($"Position{i + 1}X", "FLOAT");
            row.Unused($"Position{i + 1}Y", "FLOAT");
        }
    }
}
