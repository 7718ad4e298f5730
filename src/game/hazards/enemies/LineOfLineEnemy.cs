namespace Mudpaw.Hazards;

/// <summary>
/// A run of emptied cells with a heap of loose earth along it, in which a worm crawls to and fro. The heap is drawn
/// by the middle of a row of elements, as many as the run is long; an odd run takes the elements around the middle,
/// an even one those from the left.
/// </summary>
public sealed class LineOfLineEnemy : Component
{
    /// <summary>The worm's tilt at the far ends of the row, in degrees.</summary>
    private const float EndTilt = 12.263f;

    private const float ZoneHeight = 9;
    private const float ZoneWidening = 6;
    private const float ZoneDrop = -1;
    private const float FullLineZoneShift = 1.5f;

    public int xSize { get; private set; }

    /// <summary>The leftmost cell of the run.</summary>
    public Vector2 start { get; private set; }

    /// <summary>An odd number of them, one a cell; the first child of each is its end cap.</summary>
    public required SpriteVisual[] cells { get; init; }

    /// <summary>Left of the first element; its first child caps a run that begins there.</summary>
    public required SceneObject leftChild { get; init; }

    /// <summary>The zone that wakes the worm and lets it sleep again.</summary>
    public required BoxCollider collider { get; init; }

    /// <summary>How far the worm turns back before each end of the run.</summary>
    public required float cellMargin { get; init; }

    public float leftMoveBorder { get; private set; }

    public float rightMoveBorder { get; private set; }

    /// <summary>The worm's height by how far it is from the middle of the row, 0 there and 1 at the ends.</summary>
    public required Curve curve { get; init; }

    /// <summary>How much of the full tilt the worm takes, by the same measure.</summary>
    public required Curve angleCurve { get; init; }

    public required LineEnemyBehaviour enemy { get; init; }

    public DBDataEnemy data { get; private set; } = new();

    private int N => cells.Length;

    /// <summary>The middle of the whole row, in the worm's local x.</summary>
    private float Middle => (N - 1) / 2f + 0.5f;

    public void Init(int sizex, Vector2 start, DBDataEnemy data)
    {
        xSize = Math.Clamp(sizex, 1, N);
        this.start = start;
        if (xSize % 2 == 1)
            InitAsFullLine(start);
        else
            InitAsHalfLine(start);

        ShowCaps();
        this.data = data;
        enemy.data = data;
        if (data.StartPositionY != 0)
            enemy.Position = new Vector2(data.StartPositionX, data.StartPositionY);
    }

    /// <summary>An even run: the elements from the left, and the worm on one of them.</summary>
    public void InitAsHalfLine(Vector2 start)
    {
        Position = start;
        for (var i = xSize; i < N; i++)
            cells[i].Enabled = false;

        leftMoveBorder = cellMargin - 0.5f;
        rightMoveBorder = xSize - cellMargin - 0.5f;
        SetZone(xSize / 2f);
        enemy.Position = cells[Dice.Range(0, xSize)].Position;
    }

    /// <summary>An odd run: the elements around the middle, and the worm where the template has it.</summary>
    public void InitAsFullLine(Vector2 start)
    {
        var k = (N - xSize) / 2;
        Position = start - new Vector2(k, 0);
        for (var i = 0; i < k; i++)
        {
            cells[i].Enabled = false;
            cells[N - 1 - i].Enabled = false;
        }

        leftMoveBorder = cellMargin + k - 0.5f;
        rightMoveBorder = N - cellMargin - k - 0.5f;
        SetZone(xSize / 2f + FullLineZoneShift);
    }

    /// <summary>0 in the middle of the row, 1 at its outer edges.</summary>
    public float GetPercent(float x) => MathF.Abs(Middle - (x + 0.5f)) / Middle;

    public float GetYForX(float x) => curve.At(GetPercent(x));

    /// <summary>The tilt about z, tipping down toward the middle on both sides.</summary>
    public float GetAngleForY(float x)
    {
        var full = x < Middle ? -EndTilt : EndTilt;
        return float.Lerp(0, full, angleCurve.At(GetPercent(x)));
    }

    /// <summary>Writes the row when the run or the worm has moved since it was last written.</summary>
    public void Save()
    {
        var worm = enemy.Position;
        var isSame = start == new Vector2(data.PositionX, data.PositionY)
            && worm == new Vector2(data.StartPositionX, data.StartPositionY);
        if (isSame)
            return;

        (data.PositionX, data.PositionY) = (start.X, start.Y);
        data.FloatValue = xSize;
        (data.StartPositionX, data.StartPositionY) = (worm.X, worm.Y);
        DBController.Instance.AddObject(data);
    }

    private void SetZone(float offsetX)
    {
        collider.Size = new Vector2(xSize + ZoneWidening, ZoneHeight);
        collider.Offset = new Vector2(offsetX, ZoneDrop);
    }

    /// <summary>The hidden element beside each end of the run shows a cap that slopes down to it.</summary>
    private void ShowCaps()
    {
        var first = Array.FindIndex(cells, cell => cell.Enabled);
        var leftCap = first == 0 ? leftChild : cells[first - 1].Object;
        ShowCap(leftCap, LineEnemyTemplate.LeftEnd);

        var last = Array.FindLastIndex(cells, cell => cell.Enabled);
        if (last < N - 1)
            ShowCap(cells[last + 1].Object, LineEnemyTemplate.RightEnd);
    }

    private static void ShowCap(SceneObject holder, string sprite)
    {
        var cap = holder.Children[0];
        cap.Get<SpriteVisual>().Sprite = Assets.Sprite(sprite);
        cap.Active = true;
    }
}
