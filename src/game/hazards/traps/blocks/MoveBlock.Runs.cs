namespace Mudpaw.EnemyObject.MoveBlock;

// Turns the cells of a template's runs into blocks.
public sealed partial class MoveBlock
{
    /// <summary>Moves sideways only.</summary>
    public const AxisLocks AlongX = AxisLocks.Y | AxisLocks.Rotation;

    /// <summary>Moves up and down only.</summary>
    public const AxisLocks AlongY = AxisLocks.X | AxisLocks.Rotation;

    private static readonly Vector2[] Neighbours = [Vector2.UnitX, -Vector2.UnitX, Vector2.UnitY, -Vector2.UnitY];

    /// <summary>The run cells of the template being drawn.</summary>
    public static List<Vector2> pointList { get; } = [];

    /// <summary>What the next runs are made of: the template of the last cell recorded.</summary>
    public static Template? generateTemplate { get; private set; }

    /// <summary>
    /// The way the last step of the run search went. A run of one cell takes it from the run before it.
    /// </summary>
    public static bool isHorizontal { get; private set; }

    public static void ClearGenerateData() => pointList.Clear();

    public static void AddGeneratePoint(Vector2 point, Template template)
    {
        pointList.Add(point);
        generateTemplate = template;
    }

    public static void GenerateBufferFlush() => SearchLine();

    /// <summary>Makes a block for each group of cells that touch side by side, at its left or bottom end.</summary>
    public static void SearchLine()
    {
        while (pointList.Count > 0)
        {
            var line = new List<Vector2>();
            SearchLineRecurs(line, pointList[0]);
            List<Vector2> run = [.. isHorizontal ? line.OrderBy(point => point.X) : line.OrderBy(point => point.Y)];
            var block = generateTemplate!.Make(Map.Instance.Object, run[0]).Get<MoveBlock>();
            block.rb.Locks = isHorizontal ? AlongX : AlongY;
            (block.startPoint, block.endPoint) = (run[0], run[^1]);
            block.CheckSpicke();
        }
    }

    public static void SearchLineRecurs(List<Vector2> line, Vector2 point)
    {
        line.Add(point);
        pointList.Remove(point);
        foreach (var step in Neighbours)
        {
            var next = point + step;
            if (!pointList.Contains(next) || line.Contains(next))
                continue;

            isHorizontal = step.Y == 0;
            SearchLineRecurs(line, next);
        }
    }
}
