namespace Mudpaw.EnemyObject.Idol;

/// <summary>
/// One cell of a poison cloud. Switched on, it fills from the side the poison came in from, and once full it says so,
/// so that the poison can spread to the cells around it.
/// </summary>
public sealed class PoisonCloudHelper : Component
{
    public enum SourceCloud
    {
        left,
        right,
        top,
        down,
    }

    private readonly List<SourceCloud> sourceList = [];
    private Vector2 fullArea;
    private Vector2 shapeScale = Vector2.One;

    /// <summary>The cell is full; raised once, with its world position.</summary>
    public Action<Vector2>? OnFill { get; set; }

    public Action<Collider>? TriggerEnter { get; set; }

    public Action<Collider>? TriggerExit { get; set; }

    public required ParticleVisual ps { get; init; }

    /// <summary>The emitter's own object, moved toward the side the poison came from.</summary>
    public SceneObject et => ps.Object;

    public required BoxCollider boxColl { get; init; }

    public required TriggerHelper triggerHelper { get; init; }

    /// <summary>The seconds in which the cell fills.</summary>
    public float speed { get; init; } = 4;

    /// <summary>The emission rate of a full cell.</summary>
    public float emissionSize { get; init; }

    /// <summary>The cell is filling.</summary>
    public bool isActive { get; private set; }

    public void Init(Vector2 source)
    {
        if (!isActive)
            return;

        triggerHelper.OnEnter = TriggerEnter;
        triggerHelper.OnExit = TriggerExit;
        SetStartFilling(source);
    }

    public void SetStartFilling(Vector2 source)
    {
        var here = Position;
        if (source.X < here.X && !TryAdd(SourceCloud.left))
            return;

        if (source.X > here.X && !TryAdd(SourceCloud.right))
            return;

        if (source.Y > here.Y)
            TryAdd(SourceCloud.top);
        else if (source.Y < here.Y)
            TryAdd(SourceCloud.down);

        CheckStartSize();
    }

    /// <summary>
    /// The emitter starts as a line along the side, or a point in the corner, where the poison came in.
    /// </summary>
    public void CheckStartSize()
    {
        (shapeScale, var emitter) = StartShape(sourceList);
        et.LocalPosition = emitter;
        Follow();
    }

    public void DeactiveEmition() => ps.Rate = 0;

    protected override void OnAttached() => fullArea = ps.Area;

    protected override void OnEnable()
    {
        ps.Rate = 0;
        sourceList.Clear();
        isActive = true;
    }

    protected override void OnFrame()
    {
        if (!isActive)
            return;

        if (shapeScale == Vector2.One && et.LocalPosition == Vector2.Zero && ps.Rate == emissionSize)
        {
            isActive = false;
            OnFill?.Invoke(Position);
            return;
        }

        var step = Clock.Delta / speed;
        shapeScale = Vector2.Min(shapeScale + new Vector2(step), Vector2.One);
        ps.Rate = MathF.Min(ps.Rate + emissionSize * step, emissionSize);
        var emitter = et.LocalPosition;
        et.LocalPosition = new Vector2(TowardZero(emitter.X, step / 2), TowardZero(emitter.Y, step / 2));
        Follow();
    }

    private static (Vector2 Scale, Vector2 Emitter) StartShape(List<SourceCloud> sources)
    {
        bool Has(SourceCloud side) => sources.Contains(side);

        return sources.Count switch
        {
            1 => sources[0] switch
            {
                SourceCloud.left => (new Vector2(0, 1), new Vector2(-0.5f, 0)),
                SourceCloud.right => (new Vector2(0, 1), new Vector2(0.5f, 0)),
                SourceCloud.top => (new Vector2(1, 0), new Vector2(0, 0.5f)),
                _ => (new Vector2(1, 0), new Vector2(0, -0.5f)),
            },
            2 when Has(SourceCloud.top) && Has(SourceCloud.right) => (Vector2.Zero, new Vector2(0.5f, 0.5f)),
            2 when Has(SourceCloud.down) && Has(SourceCloud.right) => (Vector2.Zero, new Vector2(0.5f, -0.5f)),
            2 when Has(SourceCloud.down) && Has(SourceCloud.left) => (Vector2.Zero, new Vector2(-0.5f, -0.5f)),
            2 when Has(SourceCloud.top) && Has(SourceCloud.left) => (Vector2.Zero, new Vector2(-0.5f, 0.5f)),
            _ => (Vector2.One, Vector2.Zero),
        };
    }

    private static float TowardZero(float value, float step) =>
        MathF.Sign(value) * MathF.Max(0, MathF.Abs(value) - step);

    private bool TryAdd(SourceCloud side)
    {
        if (sourceList.Contains(side))
            return false;

        sourceList.Add(side);
        return true;
    }

    /// <summary>The emitter's area and the zone take the present shape.</summary>
    private void Follow()
    {
        ps.Area = fullArea * shapeScale;
        boxColl.Offset = et.LocalPosition;
        boxColl.Size = shapeScale;
    }
}
