namespace Mudpaw.EnemyObject.MoveRoundBlock;

// Turns the cells of a template's loops into blocks.
public sealed partial class MoveRoundBlock
{
    /// <summary>The order in which the loop search looks round a cell; below comes last.</summary>
    private static readonly Vector2[] Neighbours = [Vector2.UnitX, -Vector2.UnitX, Vector2.UnitY, -Vector2.UnitY];

    /// <summary>The loop cells of the template being drawn.</summary>
    public static List<MoveRoundBlockData> pointList { get; } = [];

    /// <summary>What the next loops are made of: the template of the last cell recorded.</summary>
    public static Template? generateTemplate { get; private set; }

    public static void ClearGenerateData() => pointList.Clear();

    public static void AddGeneratePoint(MoveRoundBlockData moveRoundBlockData, Template template)
    {
        pointList.Add(moveRoundBlockData);
        generateTemplate = template;
    }

    /// <summary>Marks where a loop starts: the first recorded cell there of that loop.</summary>
    public static void AddStartPoint(Vector2 startPosition, int number)
    {
        if (pointList.Find(point => point.Position == startPosition && point.Number == number) is { } start)
            start.StartPosition = true;
    }

    public static void GenerateBufferFlush() => SearchLine();

    /// <summary>Makes a block for each loop that has a start. The cells of the others wait to be cleared.</summary>
    public static void SearchLine()
    {
        while (pointList.Find(point => point.StartPosition) is { } start)
        {
            var loop = new List<Vector2>();
            SearchLineRecurs(loop, start);
            LoopWay.Close(loop);
            LoopWay.MakeCounterClockwise(loop);
            generateTemplate!.Make(Map.Instance.Object, loop[0]).Get<MoveRoundBlock>().SetLoop([.. loop]);
        }
    }

    public static void SearchLineRecurs(List<Vector2> line, MoveRoundBlockData point)
    {
        line.Add(point.Position);
        pointList.Remove(point);
        foreach (var step in Neighbours)
        {
            var cell = point.Position + step;
            if (pointList.Find(other => other.Position == cell && other.Number == point.Number) is { } next)
                SearchLineRecurs(line, next);
        }
    }
}
