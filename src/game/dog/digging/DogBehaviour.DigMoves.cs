namespace Mudpaw.Dog;

// The moves that digging makes by itself: to the middle of a cell, and into the next one.
public sealed partial class DogBehaviour
{
    /// <summary>Longer than the slowest dog needs for half a cell; by then something is in its way.</summary>
    private const float LongestWalkToCenter = 1;

    private IEnumerator<Wait> WalkToCenter()
    {
        var way = MathF.Sign(Maths.RoundToInt(Position.X) - Position.X);
        inputIgnore = true;
        state = MovementState.Run;
        dogAnimator.ShowRun(way < 0);

        // A fall, a stop or a window ends the walk by changing the state.
        var deadline = Clock.Seconds + LongestWalkToCenter;
        while (state == MovementState.Run && !IsCenterInCurrentCell() && Clock.Seconds < deadline)
        {
            Velocity = Velocity with { X = way * tuning.moveSpeed * BuffController.Instance.GetFlyDogSpeed() };
            yield return Wait.PhysicsStep;
        }

        if (state == MovementState.Run && IsCenterInCurrentCell())
            StartDigDown();

        if (state != MovementState.Dig)
            GiveUpWalk();
    }

    private void GiveUpWalk()
    {
        inputIgnore = false;
        wantedBlock = Vector2.Zero;
        if (state == MovementState.Run)
        {
            Velocity = Velocity with { X = 0 };
            PlayIdle();
        }

        UpdateDogState(curDirection, curIgonoreDirection, true);
    }

    /// <summary>Arrives between two physics steps, so that a chain of digs is one even movement.</summary>
    private IEnumerator<Wait> MoveInto(FilledBlockController block, Direction direction)
    {
        var target = block.Position;
        var total = Vector2.Distance(Position, target);
        while (true)
        {
            var speed = tuning.DigSpeed * BuffController.Instance.GetFlyDogSpeed();
            var remaining = target - Position;
            if (remaining.Length() < speed * Clock.PhysicsStep)
                break;

            Velocity = remaining.Normalized() * speed;
            picture?.Advance(1 - remaining.Length() / total);
            yield return Wait.PhysicsStep;
        }

        Arrive(block);
        if (curIgonoreDirection == direction && CheckDig(direction))
        {
            StartDig(direction);
            yield break;
        }

        Position = target;
        OnDigEnd(toIdleState: false);
    }

    private void Arrive(FilledBlockController block)
    {
        if (block.ContainObject?.Find<ItemBehaviour>() is { } item)
        {
            item.Release();
            AchievementEvents.OnProgressAdd.Call(AchievementConditionTypes.DIG_ITEM, 1);
        }

        if (EnemiesController.Existing is { } enemies && enemies.IsEnemyBlock(block.Position))
            enemies.SpawnInCellEnemy(block.Position);

        Map.RemoveDugBlock(block);
        AutoMove_MovePartCheck();
        (MapController.getBC(block.Position) as TopBlockController)?.DisableCollider();
        onDigEnd?.Invoke(block.Column, block.Row);
        TryFloorFallActive();
    }

    private void AutoMove_MovePartCheck()
    {
        picture?.End();
        picture = null;
        _digObject = null;
    }
}
