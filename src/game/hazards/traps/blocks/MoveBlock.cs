namespace Mudpaw.EnemyObject.MoveBlock;

/// <summary>
/// A spiked block that slides to and fro between the two ends of a straight run of cells. It shoves whatever stands in
/// its way unharmed; what it pins against something that holds, so that it stops, is hurt once, and the block turns
/// back.
/// </summary>
public sealed partial class MoveBlock : SpikedBlock<MoveBlock, DBDataMoveBlock>, IContactListener
{
    /// <summary>Within this of its target it turns round.</summary>
    private const float Arrived = 0.1f;

    /// <summary>A block that still moves faster than this is shoving, not pinning.</summary>
    private const float Stopped = 0.05f;

    private const float Upright = 0;
    private const float Across = 90;

    private readonly Dictionary<Collider, Healthable> currentDamagedObjects = [];

    public Vector2 startPoint { get; set; }

    public Vector2 endPoint { get; set; }

    /// <summary>Heading for <see cref="startPoint"/>; else for <see cref="endPoint"/>.</summary>
    public bool forwardMove { get; set; }

    public override Vector2 moveVector
    {
        get
        {
            var target = forwardMove ? startPoint : endPoint;
            return Position == target ? Vector2.Zero : Vector2.Normalize(target - Position) * speedMove;
        }
    }

    private bool MovesAlongX => (rb.Locks & AxisLocks.X) == 0;

    /// <summary>Points the spikes along the run.</summary>
    public void CheckSpicke()
    {
        var isUpright = startPoint.X == endPoint.X && startPoint.Y != endPoint.Y;
        spikePart.LocalRotation = isUpright ? Upright : Across;
    }

    public override void CheckChange()
    {
        var target = forwardMove ? startPoint : endPoint;
        if (Vector2.Distance(Position, target) > Arrived)
            return;

        forwardMove = !forwardMove;
        rb.Velocity = moveVector;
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

    protected override void LoadData(DBDataMoveBlock saved)
    {
        (startPoint, endPoint) = (StartOf(saved), EndOf(saved));
        Position = new Vector2(saved.positionX, saved.positionY);
        var velocity = new Vector2(saved.velocityX, saved.velocityY);
        rb.Velocity = float.IsFinite(velocity.X) && float.IsFinite(velocity.Y) ? velocity : Vector2.Zero;
        forwardMove = saved.ToForward;
        rb.Locks = startPoint.Y == endPoint.Y ? AlongX : AlongY;
        CheckSpicke();
    }
}
