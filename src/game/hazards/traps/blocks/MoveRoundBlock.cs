namespace Mudpaw.EnemyObject.MoveRoundBlock;

/// <summary>
/// A spiked ball that runs round a closed loop of cells for ever, counter-clockwise, cell by cell, while its spikes
/// spin. Whatever comes into it is hurt once for each time it comes in.
/// </summary>
public sealed partial class MoveRoundBlock : SpikedBlock<MoveRoundBlock, DBDataRoundMoveBlock>, IZoneListener
{
    private const float FullTurn = 360;
    private const float SecondsPerTurn = 2;

    private readonly Dictionary<Collider, Healthable> currentDamagedObjects = [];

    /// <summary>Kept in its row and read back; the look is the same for every kind.</summary>
    public int _typeBlock { get; set; }

    /// <summary>Every cell of the loop, in travel order.</summary>
    public Vector2[] WayPoints { get; set; } = [];

    public int LastPoint { get; set; }

    public int NextPoint { get; set; }

    public override Vector2 moveVector =>
        WayPoints.Length == 0 || Position == WayPoints[NextPoint]
            ? Vector2.Zero
            : Vector2.Normalize(WayPoints[NextPoint] - Position) * speedMove;

    /// <summary>A cell on, it stands on the next one exactly, so that it never drifts off the loop.</summary>
    public override void CheckChange()
    {
        if (WayPoints.Length == 0 || Vector2.Distance(Position, WayPoints[LastPoint]) < 1)
            return;

        Position = WayPoints[NextPoint];
        LastPoint = NextPoint;
        NextPoint = (NextPoint + 1) % WayPoints.Length;
        rb.Velocity = moveVector;
    }

    /// <summary>Starts it at the first cell of a loop.</summary>
    public void SetLoop(Vector2[] cells)
    {
        WayPoints = cells;
        (LastPoint, NextPoint) = (0, cells.Length > 1 ? 1 : 0);
        if (cells.Length > 0)
            Position = cells[0];

        rb.Velocity = moveVector;
    }

    public void OnZoneEnter(Collider other)
    {
        if (other.Object.Find<Healthable>() is not { } healthable)
            return;

        currentDamagedObjects.TryAdd(other, healthable);
        OnZoneStay(other);
    }

    public void OnZoneStay(Collider other)
    {
        if (currentDamagedObjects.Remove(other, out var healthable))
            healthable.AddHealth(-_damage);
    }

    public void OnZoneExit(Collider other) => currentDamagedObjects.Remove(other);

    protected override void OnEnable()
    {
        spikePart.LocalRotation = 0;
        Tween.On(spikePart).Turn(FullTurn, SecondsPerTurn, Ease.Linear).Loop();
    }

    protected override void OnDisable() => Tween.KillAll(spikePart);

    /// <summary>Lays the loop again from the row's corners.</summary>
    protected override void LoadData(DBDataRoundMoveBlock saved)
    {
        _typeBlock = saved.TypeBlock;
        var cells = LoopWay.FromCorners(saved.WayPoints);
        if (cells.Length == 0)
            Position = new Vector2(saved.positionX, saved.positionY);

        SetLoop(cells);
    }
}
