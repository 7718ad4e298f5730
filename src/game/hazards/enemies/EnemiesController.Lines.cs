namespace Mudpaw.Hazards;

// The worms' lines: a template's line cells gather into runs, and each run becomes a line when the template is done.
public sealed partial class EnemiesController
{
    private readonly Template<LineOfLineEnemy> lineTemplate = new(LineEnemyTemplate.Build);

    /// <summary>Every line of the location, each with its worm.</summary>
    public List<LineOfLineEnemy> lines { get; } = [];

    /// <summary>The line cells of the template being drawn, not yet made into lines.</summary>
    public List<LineBufferInfo> bufferLines { get; } = [];

    /// <summary>Adds a cell to the first run that it borders in its row, or starts a run of its own.</summary>
    public void SaveToBufferLineInfo(Vector2 pos)
    {
        var cell = new IVector2(pos);
        if (bufferLines.Find(group => group.IsNeighboor(cell)) is { } run)
            run.cells.Add(cell);
        else
            bufferLines.Add(new LineBufferInfo { cells = [cell] });
    }

    /// <summary>Each gathered run becomes a line from its leftmost to its rightmost cell.</summary>
    public void LinesBufferFlush()
    {
        foreach (var run in bufferLines.Where(run => run.cells.Count > 0))
        {
            var row = run.cells[0].y;
            var (xStart, xEnd) = (run.cells.Min(cell => cell.x), run.cells.Max(cell => cell.x));
            SpawnLine(row, xStart, xEnd, NewRow(EnemiesTypes.LINE, new Vector2(xStart, row)));
        }

        bufferLines.Clear();
    }

    public LineOfLineEnemy SpawnLine(int y, int xStart, int xEnd, DBDataEnemy data) =>
        SpawnLine(new Vector2(xStart, y), xEnd - xStart + 1, data);

    public LineOfLineEnemy SpawnLine(Vector2 start, int size, DBDataEnemy data)
    {
        var line = lineTemplate.Make(Object);
        line.Init(size, start, data);
        lines.Add(line);
        line.enemy.Body.Sleep();
        return line;
    }

    private static void AddLineTile(Dictionary<GenerateTemplateDesignations, Action<TilePlace>> tiles) =>
        tiles[GenerateTemplateDesignations.L] = at =>
        {
            MapController.Instance.ExplodeZone(0, at.Position, sourceIsGeneration: true);
            Instance.SaveToBufferLineInfo(at.Position);
        };

    private void LoadLine(DBDataEnemy row) =>
        SpawnLine(new Vector2(row.PositionX, row.PositionY), (int)row.FloatValue, row);

    partial void FlushLines() => LinesBufferFlush();

    private bool ForgetLine(AbstractEnemyBehaviour enemy)
    {
        if (enemy is not LineEnemyBehaviour { line: var line } || !lines.Remove(line))
            return false;

        DBController.Instance.AddToDeletableList(line.data);
        line.Object.Destroy(afterSeconds: KillDestroyDelay);
        return true;
    }
}
