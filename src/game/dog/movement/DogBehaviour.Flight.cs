/*
 * Flies the dog on its jet pack and hands it over to falling. StartFly enters the Climb state, in
 * which Steer calls Flying to set the velocity, until EndFly gives the body its weight back and
 * calls StartFall. MeasureAirTravel adds up the distance covered, which drives both the speed
 * boost of long climbs and fallTimer. Contacts on the way are passed on to thickets or raise dust.
 */
using Mudpaw.EnemyObject.Thicket;

namespace Mudpaw.Dog;

// The jet pack.
public sealed partial class DogBehaviour : IContactListener
{
    /// <summary>The ceiling of the sky.</summary>
    public const float MAX_YPOS = 6.3f;

    private const float HighestTakeOff = 6.9f;
    private const float FastestRiseAfterFlight = 2f / 3;
    private const float SpeedKeptAfterFlight = 1f / 3;
    private const float LeastDragToTurn = 0.1f;
    private const float HoverDistance = 0.2f;
    private const float SecondsBetweenCalls = 3;

    // A long steep climb underground speeds up, to twice the pace between these two distances.
    private const float BoostStart = 4;
    private const float BoostFull = 8;
    private const float BoostBelowY = -2;
    private const float BoostConeDegrees = 30;
    private const float BoostLossPerSecond = 20;

    private const float HighestDustyObject = 0.9f;

    /// <summary>A thicket whose middle is this far below the dog's is under its feet, and holds.</summary>
    private const float ThicketUnderfoot = 0.4f;

    /// <summary>A contact this near to the middle of a block is on its face, and not at a corner.</summary>
    private const float HeadOnDistance = 0.61f;

    private readonly Cooldown dogReactionCooldown = new(SecondsBetweenCalls);
    private readonly Cooldown dogdropCooldown = new(SecondsBetweenCalls);
    private float _gravity;
    /// <summary>
    /// A distance and not a time: it grows by the way flown on a steep climb and otherwise shrinks
    /// by BoostLossPerSecond. It has no upper limit, so a value of 28 still gives full boost for
    /// one more second of level flight.
    /// </summary>
    private float flyBoostTimer;
    private Vector2 lastFlyPosition;
    private Vector2 lastFoodFlyCoords;

    private float FlightSpeed => tuning.ClimbSpeed * BuffController.Instance.GetFlyDogSpeed();

    public bool CanFly() => state == MovementState.Fall || Position.Y <= HighestTakeOff;

    public void StartFly()
    {
        lastFlyPosition = lastFoodFlyCoords = Position;
        dogAnimator.ShowAnimation(DogAnimations.JetPack, flipX: Drag.X <= 0, loop: true);
        if (dogReactionCooldown.TryStart())
        {
            Sounds.PlayRandomSound([AudioTypes.DOG_REACTION_2, AudioTypes.DOG_REACTION_3, AudioTypes.DOG_REACTION_4]);
            Sounds.PlaySoundSecondary(AudioTypes.DOG_TAKE);
        }

        state = MovementState.Climb;
        Sounds.PlayIdle(SoundsController.IdleTypes.JET_PACK);
        Velocity = Vector2.Zero;
        flyBoostTimer = 0;
        // TakeImpact reads this speed, so that of a fall broken by the jet pack must not count at
        // the next landing.
        _lastSpeed = 0;
    }

    /// <param name="touchFlipping">The dog falls facing the way of the joystick, and not the way it flew.</param>
    public void EndFly(bool touchFlipping)
    {
        RestoreWeight();
        // A rise of 3 is cut to 2/3, one of 0.6 becomes 0.2, and a sinking of -3 becomes -1.
        var rise = Velocity.Y > FastestRiseAfterFlight ? FastestRiseAfterFlight : Velocity.Y * SpeedKeptAfterFlight;
        Velocity = new Vector2(0, rise);
        // Must come before StartFall, which starts the idle sound of the fall.
        Sounds.StopIdle();
        StartFall(touchFlipping ? Drag.X < 0 : dogAnimator.FlippedNow());
    }

    /// <summary>The distance flown since the last call. Hovering counts as a little.</summary>
    public float GetClimbFood()
    {
        // Measured in a straight line between the two points, so a detour that returns to its
        // start counts only as the least distance.
        var distance = Vector2.Distance(lastFoodFlyCoords, lastFlyPosition);
        lastFoodFlyCoords = lastFlyPosition;
        return MathF.Max(distance, HoverDistance);
    }

    public void ForceFly() => Shift(Vector2.UnitY);

    public void ForceFall() => Shift(-Vector2.UnitY);

    public void OnContactBegin(Contact contact)
    {
        var other = contact.Other.Object;
        if (other.Find<ThicketBehaviour>() is { } thicket && thicket.Position.Y > Position.Y - ThicketUnderfoot)
        {
            thicket.CorrectDestroy(true);
            return;
        }

        var isAirborne = state is MovementState.Climb or MovementState.Fall;
        if (!isAirborne || other.Layer != Layers.Map || other.Position.Y >= HighestDustyObject)
            return;

        DustSpawner.Instance.SpawnDust(contact.Point);
        // On a block one unit wide, a hit 0.3 from the middle of a face lies 0.58 from the centre
        // and counts; one at 0.4 lies 0.64 away and does not.
        var isHeadOn = Vector2.Distance(contact.Point, contact.Other.Bounds.Center) <= HeadOnDistance;
        if (flyBoostTimer > BoostStart && contact.Point.Y > Position.Y && isHeadOn)
            Sounds.PlaySoundSecondary(AudioTypes.DOG__LANDED);
    }

    private bool AsksToDrop(Direction direction) =>
        direction == Direction.Undefined || direction.Step().Y < 0 || Drag.Y < 0;

    private void DropOutOfFlight()
    {
        if (curDirection == Direction.Undefined && dogdropCooldown.TryStart())
            Sounds.PlaySoundThird(AudioTypes.DOG_DROP);

        EndFly(false);
    }

    private void Flying()
    {
        // Steer ends the flight when the joystick points down, so the other case is a level or
        // centred one, which rises straight up.
        var heading = Drag.Y > 0 ? Drag : Vector2.UnitY;
        // Up to a distance of 4 the factor is 1, at 6 it is 1.5, and from 8 on it is 2.
        var boost = 1 + Maths.Clamp01((flyBoostTimer - BoostStart) / (BoostFull - BoostStart));
        Velocity = heading * FlightSpeed * GetCurrentTimeSpeedBoost() * boost;
        if (Drag.Y >= MathF.Abs(Drag.X) && SlideTowardOpening() is { } slide)
            Velocity = Velocity with { X = slide };

        FaceTheDrag();
        if (Position.Y < MAX_YPOS)
            return;

        Velocity = Velocity with { Y = 0 };
        Position = Position with { Y = MAX_YPOS };
    }

    private void FaceTheDrag()
    {
        if (MathF.Abs(Drag.X) > LeastDragToTurn)
            dogAnimator.SetFlip(Drag.X < 0);
    }

    private void MeasureAirTravel()
    {
        var travelled = Vector2.Distance(lastFlyPosition, Position);
        fallTimer = state == MovementState.Fall ? fallTimer + travelled : 0;
        if (state == MovementState.Climb)
            UpdateBoost(travelled);

        if (state is MovementState.Climb or MovementState.Fall)
            lastFlyPosition = Position;
    }

    private void UpdateBoost(float travelled)
    {
        // True within 30 degrees of straight up: (1, 2) passes because 2 is at least 1.94, while
        // (1, 1.5) fails against 1.56.
        var isSteep = Velocity.Y >= Velocity.Length() * MathF.Cos(float.DegreesToRadians(BoostConeDegrees));
        flyBoostTimer = isSteep && Position.Y < BoostBelowY
            ? flyBoostTimer + travelled
            : MathF.Max(0, flyBoostTimer - BoostLossPerSecond * Clock.Delta);
    }

    private void RestoreWeight()
    {
        Body.GravityScale = _gravity;
        Body.Kind = BodyKind.Dynamic;
    }

    private void Shift(Vector2 offset)
    {
        // A kinematic body is not pulled down by gravity, so the dog stays where it is put;
        // RestoreWeight makes it Dynamic again.
        Body.Kind = BodyKind.Kinematic;
        Position += offset;
    }
}
