namespace Mudpaw.Dog;

// What the joystick makes the dog do.
public sealed partial class DogBehaviour
{
    /// <summary>The speed ramp grows by this a second; it shows only once it is above 1.</summary>
    private const float RampPerSecond = 0.5f;
    private const float TopRamp = 1.5f;

    /// <summary>Above this the dog is on the lawn, where nothing is in its way.</summary>
    private const float LawnHeight = 1;

    /// <summary>The time in which the dog gets over the middle of a hole that it drops into.</summary>
    private const float AimSeconds = 0.3f;

    private float _timeSpeedBoost;
    private Direction oldDirection;
    private Direction curDirection;

    /// <summary>While set, the dog does not react to the joystick.</summary>
    public static bool ignoreByTutorial { get; private set; }

    /// <summary>While set, the joystick is only noted in <see cref="curIgonoreDirection"/>.</summary>
    public bool inputIgnore { get; set; }

    public Direction curIgonoreDirection { get; set; }

    private bool IsInputFrozen =>
        inputIgnore || ignoreByTutorial || IsDying || !DeathContoller.IsDogAlive || SleepController.IsDogAsleepInHouse;

    /// <summary>Where the joystick points, at length 1.</summary>
    private Vector2 Drag => touchBehaviour.delta.Normalized();

    public void SetTutorialIgnore(bool ignore) => ignoreByTutorial = ignore;

    public void UpdateState(Direction oldDir, Direction curDir) => UpdateDogState(oldDir, curDir, false);

    /// <summary>Reacts to a change of the joystick; while a window is open, only with ignoreInterface.</summary>
    public void UpdateDogState(Direction oldDir, Direction curDir, bool ignoreInterface)
    {
        if (!ignoreInterface && InterfaceController.IsWindowOpen)
            return;

        if (IsInputFrozen)
        {
            curIgonoreDirection = curDir;
            if (state == MovementState.Climb)
                EndFly(false);

            return;
        }

        if (oldDir == curDir || SleepController.IsDogAsleep)
            return;

        (oldDirection, curDirection) = (oldDir, curDir);
        if (state == MovementState.Climb && AsksToDrop(curDir))
            DropOutOfFlight();
        else if (curDir == Direction.Up && CanFly())
            StartFly();
        else if (state is not (MovementState.Climb or MovementState.Fall))
            ReactOnFoot(curDir);
    }

    private void ReactOnFoot(Direction direction)
    {
        switch (direction)
        {
            case Direction.Left or Direction.Right:
                GoSideways(direction);
                break;
            case Direction.Down:
                GoDown();
                break;
            case Direction.Undefined when state is not (MovementState.JumpDown or MovementState.CancelDig):
                PlayIdle();
                Velocity = Vector2.Zero;
                break;
        }
    }

    private void GoSideways(Direction side)
    {
        if (CheckDig(side))
        {
            StartDig(side);
        }
        else if (!IsBlockedByEarth(side) || Position.Y >= LawnHeight)
        {
            state = MovementState.Run;
            dogAnimator.ShowRun(side == Direction.Left);
        }
        else
        {
            RefuseSideways(voice: null);
        }
    }

    private void GoDown()
    {
        var below = _neighbourBlock[Direction.Down];
        if (CheckDig(Direction.Down))
        {
            StartDig(Direction.Down);
        }
        else if (below.BC is TopBlockController hole)
        {
            if (!DogCondition.TutorialForbidsDigging)
                JumpDown(hole);
        }
        else if (below.IsEmpty)
        {
            PlayIdle();
            Velocity = Velocity with { X = SpeedToward(below.BC!) };
        }
        else
        {
            CancelDig();
        }
    }

    private void JumpDown(TopBlockController hole)
    {
        hole.DisableColliderUntilDrop(Object);
        (_neighbourBlock[Direction.DownLeft].BC as TopBlockController)?.DisableColliderUntilDrop(Object);
        (_neighbourBlock[Direction.DownRight].BC as TopBlockController)?.DisableColliderUntilDrop(Object);

        Body.GravityScale = _gravity;
        Velocity = new Vector2(SpeedToward(hole), 0);
        Body.AddForce(Vector2.UnitY * tuning.JumpDownForce);
        state = MovementState.JumpDown;
        Sounds.PlayIdle(SoundsController.IdleTypes.FLYING_TO_HOLE);
        dogAnimator.ShowAnimation(DogAnimations.JumpDown, _ => EndHop(), dogAnimator.FlippedNow(), loop: false);
    }

    private void EndHop()
    {
        dogAnimator.blocked = false;
        if (state == MovementState.JumpDown)
            StartFall(dogAnimator.FlippedNow());
    }

    /// <summary>Dropping straight down, a dog near the rim of a hole would stay perched on it.</summary>
    private float SpeedToward(BlockController hole) => (hole.Position.X - Position.X) / AimSeconds;

    private bool IsBlockedByEarth(Direction side) =>
        _neighbourBlock[side] is { IsEmptyOrNull: false, IsEmptyBlockWithStone: false };

    private void Steer()
    {
        if (state == MovementState.Run)
            MovingX((curDirection == Direction.Up ? oldDirection : curDirection).Step().X > 0);
        else if (state == MovementState.Climb && Drag.Y < 0)
            EndFly(touchFlipping: true);
        else if (state == MovementState.Climb)
            Flying();
    }

    private void MovingX(bool positive)
    {
        var speed = tuning.moveSpeed * BuffController.Instance.GetDogSpeed() * GetCurrentTimeSpeedBoost();
        Velocity = Velocity with { X = positive ? speed : -speed };
    }

    /// <summary>Advances the ramp by a physics step: two seconds of even pace, then one of speeding up.</summary>
    private float GetCurrentTimeSpeedBoost()
    {
        _timeSpeedBoost = MathF.Min(TopRamp, _timeSpeedBoost + RampPerSecond * Clock.PhysicsStep);
        return MathF.Max(1, _timeSpeedBoost);
    }
}
