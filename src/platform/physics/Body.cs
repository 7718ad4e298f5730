namespace Mudpaw.Platform;

/// <summary>Moves its object by physics. To teleport it, set the object's position.</summary>
public sealed partial class Body : Component
{
    private Vector2 velocity;
    private float spin;
    private Vector2 force;
    private float torque;

    public BodyKind Kind
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            if (value == BodyKind.Static)
                Halt();

            Wake();
        }
    }

    /// <summary>Units a second. Anything but zero wakes the body; a static body stays at zero.</summary>
    public Vector2 Velocity
    {
        get => velocity;
        set => velocity = AcceptsMotion(value != Vector2.Zero) ? value : Vector2.Zero;
    }

    /// <summary>Degrees a second, counter-clockwise.</summary>
    public float Spin
    {
        get => spin;
        set => spin = AcceptsMotion(value != 0) ? value : 0;
    }

    public float GravityScale
    {
        get;
        set => Change(ref field, value);
    } = 1;

    public AxisLocks Locks
    {
        get;
        set => Change(ref field, value);
    }

    public float Mass { get; set; } = 1;

    /// <summary>Roughly the share of its velocity that the body loses in a second.</summary>
    public float Drag { get; set; }

    public float SpinDrag { get; set; } = 0.05f;

    /// <summary>The middle of its solid colliders in the world, or the object's position if it has none.</summary>
    public Vector2 CenterOfMass => Weigh().Center;

    /// <summary>Its colliders that are switched on, as of the last <see cref="ColliderIndex.Refresh"/>.</summary>
    internal List<Collider> Colliders { get; } = [];

    internal long Serial { get; } = ColliderIndex.NextSerial();

    /// <summary>1 along each axis that it may move on, 0 along a locked one.</summary>
    internal Vector2 Freedom => new((Locks & AxisLocks.X) == 0 ? 1 : 0, (Locks & AxisLocks.Y) == 0 ? 1 : 0);

    /// <summary>Pushes during the next physics step only; call it in every step for a lasting push.</summary>
    public void AddForce(Vector2 amount)
    {
        if (AcceptsPush(amount != Vector2.Zero))
            force += amount;
    }

    /// <summary>Twists, counter-clockwise, during the next physics step only.</summary>
    public void AddTorque(float amount)
    {
        if (AcceptsPush(amount != 0))
            torque += amount;
    }

    /// <summary>Applies one step's gravity, forces, drag and locks to the velocity.</summary>
    internal void Accelerate(float seconds)
    {
        if (Kind == BodyKind.Dynamic)
        {
            velocity += (Physics.Gravity * GravityScale + force / Mass) * seconds;
            velocity *= Freedom / (1 + Drag * seconds);
            if (torque != 0 && Weigh().Inertia is > 0 and var inertia)
                spin += float.RadiansToDegrees(torque / inertia) * seconds;

            spin = Locks == AxisLocks.None ? spin / (1 + SpinDrag * seconds) : 0;
        }

        (force, torque) = (Vector2.Zero, 0);
    }

    protected override void OnEnable()
    {
        if (rest != Rest.Held)
            Wake();

        RefileColliders();
    }

    protected override void OnDisable()
    {
        Halt();
        if (Object.IsActiveInScene)
            RefileColliders();
    }

    private void RefileColliders()
    {
        foreach (var collider in Object.FindAllBelow<Collider>())
            collider.Changed();
    }

    private (Vector2 Center, float Inertia) Weigh()
    {
        ColliderIndex.Refresh();
        var origin = Position;
        var (area, moment, inertia) = (0f, Vector2.Zero, 0f);
        foreach (var collider in Colliders)
        {
            var share = collider.IsZone ? 0 : collider.Shape.Area;
            var arm = collider.Shape.Center - origin;
            area += share;
            moment += share * arm;
            inertia += share * (collider.Shape.UnitInertia + arm.LengthSquared());
        }

        if (area == 0)
            return (origin, 0);

        var center = moment / area;
        return (origin + center, Mass * (inertia / area - center.LengthSquared()));
    }

    private bool AcceptsPush(bool isAny) => Kind == BodyKind.Dynamic && AcceptsMotion(isAny);

    private bool AcceptsMotion(bool isAny)
    {
        if (isAny && Kind != BodyKind.Static)
            Wake();

        return Kind != BodyKind.Static;
    }

    private void Halt() => (velocity, spin, force, torque) = (Vector2.Zero, 0, Vector2.Zero, 0);

    private void Change<T>(ref T stored, T value)
    {
        stored = value;
        Disturb();
    }
}
