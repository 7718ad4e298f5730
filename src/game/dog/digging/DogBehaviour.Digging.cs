using Mudpaw.EnemyObject.Thicket;

namespace Mudpaw.Dog;

// A dig takes the dog one cell on. Meanwhile its body passes through the earth and the joystick is only noted.
public sealed partial class DogBehaviour
{
    private DigPicture? picture;

    /// <summary>A cell has been dug away, at this column and row.</summary>
    public static event Action<int, int>? onDigEnd;

    /// <summary>The block that is being dug.</summary>
    public FilledBlockController? _digObject { get; private set; }

    /// <summary>The cell that the dog is about to dig, which enemies leave alone; zero when there is none.</summary>
    public Vector2 wantedBlock { get; private set; }

    private bool IsFitToDig =>
        DeathContoller.IsDogAlive
        && !DogCondition.IsStarving
        && !InterfaceController.IsWindowOpen
        && !DogCondition.TutorialForbidsDigging
        && ScareController.Instance.CanDig()
        && !stopDog;

    public bool CheckDig(Direction direction)
    {
        if (direction is not (Direction.Left or Direction.Right or Direction.Down) || !IsFitToDig)
            return false;

        var isOnThicket = _neighbourBlock[Direction.Down].BC is { } below && ThicketBehaviour.ExistsPosition(below.Position);
        if (DiggableBlock(direction) is not { } block || (direction == Direction.Down && isOnThicket))
            return false;

        wantedBlock = block.Position;
        if (!isOnThicket && _neighbourBlock[Direction.Down].IsEmpty)
            return false;

        if (IEnemyRegistry.Existing?.IsBlockDigable(block.Position, fromDog: true) != true)
            return true;

        wantedBlock = Vector2.Zero;
        return false;
    }

    public void StartDig(Direction direction)
    {
        curIgonoreDirection = direction;
        if (direction != Direction.Down)
            Dig_Common(direction);
        else if (IsCenterInCurrentCell())
            StartDigDown();
        else
            Run(WalkToCenter());

        var food = FoodController.Instance;
        food.AddFood(-food.GetDigK(), ignoreboundary: true, withAnim: true);
    }

    public void StartDigDown()
    {
        if (DeathContoller.IsDogAlive)
            Dig_Common(Direction.Down);
    }

    /// <summary>Completes a running dig within this call and leaves the dog standing in the dug cell.</summary>
    public void FinishDigAtOnce()
    {
        if (_digObject is not { } block)
            return;

        StopRoutines();
        Position = block.Position;
        Map.CloseDig(block);
        AutoMove_MovePartCheck();
        ForceSleepONDigEnd();
    }

    /// <summary>Ends a dig without going on in the joystick's direction.</summary>
    public void ForceSleepONDigEnd()
    {
        LeaveDig();
        oldDirection = curDirection = Direction.Undefined;
        PlayIdle();
    }

    /// <summary>Ends a dig, and does what the joystick has asked for meanwhile unless told to stay idle.</summary>
    public void OnDigEnd(bool toIdleState)
    {
        ForceSleepONDigEnd();
        if (IsDying)
        {
            OnStop?.Invoke();
            inputIgnore = true;
        }
        else if (!toIdleState)
        {
            UpdateDogState(Direction.Undefined, curIgonoreDirection, true);
        }
    }

    /// <summary>Lets a failing floor under the dog give way, and answers whether it did.</summary>
    public bool TryFloorFallActive() =>
        _neighbourBlock[Direction.Down].BC is FilledBlockController floor && floor.FloorDestroy();

    /// <summary>A dog that runs up to a wall digs on without being asked again.</summary>
    private void OnEnterToCell(int column)
    {
        var isRunningBelow = state == MovementState.Run && Position.Y <= LawnHeight;
        if (!isRunningBelow || inputIgnore || curDirection is not (Direction.Left or Direction.Right))
            return;

        if (CheckDig(curDirection))
            StartDig(curDirection);
        else if (IsBlockedByEarth(curDirection))
            RefuseSideways(dogAnimator.currentDogAnimation.soundDontdig);
        else
            wantedBlock = Vector2.Zero;
    }

    private FilledBlockController? DiggableBlock(Direction direction) =>
        _neighbourBlock[direction].BC is FilledBlockController { IsDigable: true } block ? block : null;

    private void Dig_Common(Direction direction)
    {
        if (DiggableBlock(direction) is not { } block)
            return;

        _digObject = block;
        inputIgnore = true;
        state = MovementState.Dig;
        Body.Kind = BodyKind.Kinematic;
        ShowDigging(direction);
        picture = DigPicture.Begin(block, direction);
        IEnemyRegistry.Existing?.OnDogStartDig(block.Position);
        wantedBlock = Vector2.Zero;
        Run(MoveInto(block, direction));
    }

    private void ShowDigging(Direction direction)
    {
        Sounds.PlayIdle(SoundsController.IdleTypes.DIG);
        if (direction == Direction.Down)
        {
            dogAnimator.downDigAnim.Active = true;
            dogAnimator.ShowAnimation(DogAnimations.DigDown, dogAnimator.FlippedNow(), loop: true);
        }
        else
        {
            dogAnimator.EnablSideDigAnimation(direction == Direction.Left);
            dogAnimator.ShowAnimation(DogAnimations.Dig, direction == Direction.Left, loop: true);
        }
    }

    private void LeaveDig()
    {
        dogAnimator.sideDigAnim.Active = false;
        dogAnimator.downDigAnim.Active = false;
        inputIgnore = false;
        RestoreWeight();
        Velocity = Vector2.Zero;
        Sounds.StopSound(AudioTypes.NONE);
    }
}
