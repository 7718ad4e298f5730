namespace Mudpaw.EnemyObject.MoveBlock;

/// <summary>
/// A spiked block that slides to and fro between the two ends of a straight run of cells. It shoves whatever stands in
/// its way unharmed; what it pins against something that holds, so that it stops, is hurt once, and the block turns
/// back.
/// </summary>
public sealed partial class MoveBlock : ICanBeInTemplate, IContactListener
{
    /// <summary>Within this of its target it turns round.</summary>
    private const float Arrived = 0.1f;

    /// <summary>A block that still moves faster than this is shoving, not pinning.</summary>
    private const float Stopped = 0.05f;

    private const float Upright = 0;
    private const float Across = 90;

    private readonly Dictionary<Collider, Healthable> currentDamagedObjects = [];
    private DBDataMoveBlock? row;
    private bool isGoing;

    public required Body rb { get; init; }

    public required SceneObject spikePart { get; init; }

    public required GuidForObject guidForObject { get; init; }

    public float speedMove { get; init; }

    public float _damage { get; init; }

    public Vector2 startPoint { get; set; }

    public Vector2 endPoint { get; set; }

    /// <summary>Heading for <see cref="startPoint"/>; else for <see cref="endPoint"/>.</summary>
    public bool forwardMove { get; set; }

    public Guid ItemGUID => guidForObject.ItemGUID;

    public string ItemGUIDString => guidForObject.ItemGUIDString;

    /// <summary>Its row; none until its first save. Setting it puts the block where the row says.</summary>
    public DBDataMoveBlock? data
    {
        get => row;
        set
        {
            row = value;
            LoadData();
        }
    }

    public Vector2 moveVector
    {
        get
        {
            var target = forwardMove ? startPoint : endPoint;
            return Position == target ? Vector2.Zero : Vector2.Normalize(target - Position) * speedMove;
        }
    }

    private bool MovesAlongX => (rb.Locks & AxisLocks.X) == 0;

    /// <summary>Copies the template into a cell. It keeps the run that the template has.</summary>
    public override void Spawn(float posX, float posY, IReadOnlyList<KeyValuePairSer> spawnParam)
    {
        var position = new Vector2(posX, posY);
        MapController.Instance.ExplodeZone(0, position, sourceIsGeneration: true);
        Object.Origin!.Make(Map.Instance.Object, position);
    }

    /// <summary>Points the spikes along the run.</summary>
    public void CheckSpicke()
    {
        var isUpright = startPoint.X == endPoint.X && startPoint.Y != endPoint.Y;
        spikePart.LocalRotation = isUpright ? Upright : Across;
    }

    public void CheckChange()
    {
        var target = forwardMove ? startPoint : endPoint;
        if (Vector2.Distance(Position, target) > Arrived)
            return;

        forwardMove = !forwardMove;
        rb.Velocity = moveVector;
    }

    public void Move()
    {
        CheckChange();
        rb.Velocity = moveVector;
    }

    /// <summary>Blown up: gone at the end of the frame, and its row with it.</summary>
    public new void Destroy()
    {
        if (isGoing)
            return;

        isGoing = true;
        Run(Remove());
    }

    /// <summary>
    /// In the step in which the block runs into a body at rest, that body stops it like a wall; only from the next
    /// step on does its speed tell pinning from shoving.
    /// </summary>
    public void OnContactBegin(Contact contact)
    {
        if (contact.Other.Object.Find<Healthable>() is { } healthable)
            currentDamagedObjects.TryAdd(contact.Other, healthable);
    }

    public void OnContactStay(Contact contact) => Crush(contact.Other);

    public void OnContactEnd(Contact contact) => currentDamagedObjects.Remove(contact.Other);

    protected override void OnPhysicsStep() => Move();

    protected override void OnWake()
    {
        base.OnWake();
        moveBlockList.Add(this);
    }

    protected override void OnDestroy() => moveBlockList.Remove(this);

    /// <summary>Hurts what the block has stopped against, if it lies ahead, and sends the block back.</summary>
    private void Crush(Collider other)
    {
        if (rb.Velocity.Length() > Stopped || !currentDamagedObjects.TryGetValue(other, out var healthable))
            return;

        var (block, them) = MovesAlongX ? (Position.X, other.Position.X) : (Position.Y, other.Position.Y);
        var isAhead = forwardMove ? block >= them : block < them;
        if (!isAhead)
            return;

        healthable.AddHealth(-_damage);
        forwardMove = !forwardMove;
        currentDamagedObjects.Remove(other);
    }

    private IEnumerator<Wait> Remove()
    {
        yield return Wait.EndOfFrame;
        DBController.Instance.AddToDeletableList(data);
        moveBlockList.Remove(this);
        Object.Destroy();
    }

    private void LoadData()
    {
        if (row is not { } saved)
            return;

        (startPoint, endPoint) = (StartOf(saved), EndOf(saved));
        Position = new Vector2(saved.positionX, saved.positionY);
        var velocity = new Vector2(saved.velocityX, saved.velocityY);
        rb.Velocity = float.IsFinite(velocity.X) && float.IsFinite(velocity.Y) ? velocity : Vector2.Zero;
        forwardMove = saved.ToForward;
        rb.Locks = startPoint.Y == endPoint.Y ? AlongX : AlongY;
        CheckSpicke();
    }
}
