namespace Mudpaw.Dog;

// Falling, and what the landing costs.
public sealed partial class DogBehaviour
{
    /// <summary>Sinking faster than this, the dog is falling.</summary>
    private const float FallSpeed = 1;

    /// <summary>Nearer than this to a wall, a fall is not steered.</summary>
    private const float WallClearance = 0.4f;

    // The impact of a landing is twice the height of the fall, in cells.
    private const int LeastHurtingImpact = 5;
    private const int DamagePerImpact = 5;
    private const int DamageForgiven = 15;
    private const int FirstFallDamageVersion = 2256;

    /// <summary>The vertical speed of the step before, which the ground has not slowed yet.</summary>
    private float _lastSpeed;

    /// <summary>A landing has hurt.</summary>
    public event EventHandler<RequestHealthDecreaseArgs>? RequestHealthDecrease;

    public enum RequstType
    {
        Drop = 0,
    }

    /// <summary>The distance covered since the fall began.</summary>
    public static float fallTimer { get; private set; }

    /// <param name="FlipedNow">The dog falls facing left.</param>
    public void StartFall(bool FlipedNow)
    {
        if (!DeathContoller.IsDogAlive)
            return;

        state = MovementState.Fall;
        dogAnimator.ShowAnimation(DogAnimations.FlyDown, FlipedNow, loop: true);
        Body.Kind = BodyKind.Dynamic;
        Sounds.PlayIdle(SoundsController.IdleTypes.FALLING);
        fallTimer = 0;
        lastFlyPosition = Position;
        stillSteps = 0;
    }

    public void DecreaseHealth(RequstType type, float value) =>
        RequestHealthDecrease?.Invoke(this, new RequestHealthDecreaseArgs(type, value));

    private bool HasLostItsFooting() =>
        state != MovementState.Fall
        && Body is { Kind: BodyKind.Dynamic, GravityScale: > 0, Velocity.Y: < -FallSpeed }
        && _neighbourBlock[Direction.Down].IsEmptyOrNull;

    private void Falling()
    {
        var speed = Velocity.Y;
        if (speed is > -RestSpeed and <= 0 && (IsGrounded() || IsWedged))
            Land();
        // A block that carries the dog keeps it sinking or rising while it stands, and a stop must still end.
        else if (stopDog && IsGrounded())
            Land();
        else if (inputIgnore || IsDying)
            return;
        else if (touchBehaviour.downed)
            FallingControl();

        _lastSpeed = speed;
    }

    private void FallingControl()
    {
        var belly = Position - new Vector2(0, BellyDepth);
        var isAtWall = Physics.FindInCircle(belly, WallClearance, Surroundings.SolidMask) is not null;
        Velocity = Velocity with { X = isAtWall ? 0 : Drag.X * FlightSpeed };
        FaceTheDrag();
    }

    private void Land()
    {
        Sounds.PlaySoundSecondary(AudioTypes.DOG__LANDED);
        TakeImpact();

        // The sideways speed of a steered fall would carry the dog on for a cell, standing.
        Velocity = Vector2.Zero;
        state = MovementState.Idle;
        if (inputIgnore)
            return;

        if (stopDog)
        {
            OnStop?.Invoke();
            return;
        }

        DelayedIdle();
        UpdateDogState(Direction.Undefined, curDirection, false);
    }

    private void TakeImpact()
    {
        var impact = Maths.RoundToInt(MathF.Abs(_lastSpeed * _lastSpeed / Physics.Gravity.Y));
        if (impact >= LeastHurtingImpact
            && BuffController.Instance.CanDamageByStopFly()
            && VersionDependController.SaveVersion >= FirstFallDamageVersion)
        {
            DecreaseHealth(RequstType.Drop, DamageForgiven - DamagePerImpact * impact);
        }
    }

    /// <param name="Type">What happened.</param>
    /// <param name="Value">The change of health: negative for damage.</param>
    public sealed record RequestHealthDecreaseArgs(RequstType Type, float Value);
}
