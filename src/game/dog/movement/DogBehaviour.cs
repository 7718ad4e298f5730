namespace Mudpaw.Dog;

/// <summary>Moves the dog over the map: its body, its state and what it does in each frame and physics step.</summary>
/// <param name="tuning">Its speeds.</param>
public sealed partial class DogBehaviour(MovementTuning tuning) : EventBehaviour, IFloorFaller
{
    private const float TopSurfaceHeight = 0.5f;

    /// <summary>How far from a cell's middle the dog still counts as standing in it.</summary>
    private const float CenterSlack = 0.1f;

    /// <summary>Ground rays start this far below the dog's centre.</summary>
    private const float BellyDepth = 0.06f;
    private const float isGroundedDistance = 0.45f;

    private (int X, int Y) currentCell;
    private float footGrip;

    /// <summary>Raised whenever the state is written, even with the value that it had.</summary>
    public event Action<MovementState>? OnStateChange;

    /// <summary>Raised with the column, in every frame that the dog spends in the middle of a cell.</summary>
    public event Action<int>? OnEnterToCellEvent;

    public static DogBehaviour instance { get; private set; } = null!;

    /// <summary>Where the dog was at the end of the last frame.</summary>
    public static Vector2 DOG_POS_IN_CURRENT_FRAME { get; private set; }

    public required Body Body { get; init; }

    /// <summary>A little smaller than <see cref="otherCollider"/>, to slip through shafts.</summary>
    public required Collider flycollider { get; init; }

    public required Collider otherCollider { get; init; }

    public required DogAnimator dogAnimator { get; init; }

    public required TouchBehaviour touchBehaviour { get; init; }

    public MovementState state
    {
        get;
        set
        {
            if (IsFlight(value) != IsFlight(field))
                ShapeBody(IsFlight(value));

            field = value;

            // A running dog's speed is set in every step; grip on the floor would brake it below that pace.
            otherCollider.Friction = value == MovementState.Run ? 0 : footGrip;
            OnStateChange?.Invoke(value);
            if (field == MovementState.Run)
                Sounds.PlayIdle(SoundsController.IdleTypes.RUN);

            _timeSpeedBoost = 0;
        }
    }

    public Surroundings _neighbourBlock => new(Position);

    private static SoundsController Sounds => SoundsController.instance;

    private static ReadOnlySpan<float> GroundRayOffsets => [0, 0.15f, 0.45f, -0.15f];

    private Vector2 Velocity
    {
        get => Body.Velocity;
        set => Body.Velocity = value;
    }

    public bool CanFloorFall() => true;

    public bool IsGrounded()
    {
        var ground = Physics.Mask(Layers.Map, Layers.Stones, Layers.Footing);
        foreach (var x in GroundRayOffsets)
        {
            var origin = Position + new Vector2(x, -BellyDepth);
            if (Physics.CastRay(origin, -Vector2.UnitY, isGroundedDistance, ground) is not null)
                return true;
        }

        return false;
    }

    public bool InAir() => !IsGrounded();

    public bool IsFacingRight() => !dogAnimator.FlippedNow();

    public bool OnTopSurface() => Position.Y > TopSurfaceHeight;

    public bool IsMapBorder() => oldDirection switch
    {
        Direction.Left => Position.X < 1,
        Direction.Right => Position.X > MapController.MAP_WIDTH - 2,
        _ => false,
    };

    public bool IsCenterInCurrentCell() => MathF.Abs(Position.X - Maths.RoundToInt(Position.X)) <= CenterSlack;

    protected override void OnWake()
    {
        base.OnWake();
        instance = this;
        ignoreByTutorial = false;
        _gravity = Body.GravityScale;
        footGrip = otherCollider.Friction;
        OnStateChange += now => InterfaceCues.DogStateChanged?.Invoke(now == MovementState.Idle);
    }

    protected override void OnEnable()
    {
        OnStop += OnStopMethod;
        OnEnterToCellEvent += OnEnterToCell;
        touchBehaviour.OnDirectionChange += UpdateState;
    }

    protected override void OnDisable()
    {
        OnStop -= OnStopMethod;
        OnEnterToCellEvent -= OnEnterToCell;
        touchBehaviour.OnDirectionChange -= UpdateState;
    }

    protected override void OnFrame()
    {
        MeasureAirTravel();
        CheckChangeCell();
        CheckStop();
        if (IsCenterInCurrentCell())
            OnEnterToCellEvent?.Invoke(Maths.RoundToInt(Position.X));
    }

    protected override void OnLateFrame() => DOG_POS_IN_CURRENT_FRAME = Position;

    protected override void OnPhysicsStep()
    {
        CountStillSteps();
        if (HasLostItsFooting())
            StartFall(dogAnimator.FlippedNow());

        if (!inputIgnore && !IsDying)
            Steer();

        if (state == MovementState.Fall)
            Falling();
    }

    private static bool IsFlight(MovementState state) => state is MovementState.Climb or MovementState.ClimbIdle;

    private void ShapeBody(bool forFlight)
    {
        flycollider.Enabled = forFlight;
        otherCollider.Enabled = !forFlight;
        Body.GravityScale = forFlight ? 0 : _gravity;
    }

    private void CheckChangeCell()
    {
        var (x, y) = (Maths.RoundToInt(Position.X), Maths.RoundToInt(Position.Y));
        if ((x, y) == currentCell)
            return;

        currentCell = (x, y);
        if (state == MovementState.Idle)
            return;

        MiniMapManager.Instance.OnEnterToCell(x, -y, fullRectangle: false);
        IEnemyRegistry.Existing?.OnChangeDogCell();
    }
}
