namespace Mudpaw.Hazards;

// Decisions at each physics step, steering at each frame.
public sealed partial class IncellEnemyBehaviour
{
    private static readonly OperationTable<IncellEnemyBehaviour> OwnOperations = new(InheritedOperations);

    public override OperationTable Operations => OwnOperations;

    /// <summary>Steers toward its aim, and gives up near the surface or far from the dog.</summary>
    public override void Follow()
    {
        if (state is EnemyState.GoToSleep or EnemyState.Bite)
            return;

        raz = Position - GetDogpoint();
        if (path is { Count: 0 } && state == EnemyState.FollowToCell)
            state = EnemyState.Follow;

        if (path is { Count: > 0 } && raz.Length() < ArriveRadius && state != EnemyState.Dig)
            TakeNextPoint();

        if (state == EnemyState.GoOut && path is not { Count: > 0 } && raz.Length() < StopRadius)
        {
            Body.Velocity = Vector2.Zero;
            SetStateForce(EnemyState.GoToSleep);
            return;
        }

        raz = -raz;
        if (state == EnemyState.Follow && (Position.Y > NearSurface || raz.Length() >= GiveUpDistance))
        {
            SetStateForce(EnemyState.GoOut);
            AchievementEvents.OnProgressAdd.Call(AchievementConditionTypes.GO_AWAY_FROM_ENEMY, 1);
            return;
        }

        SteerAlong(raz);
    }

    protected override void OnPhysicsStep()
    {
        if (state == EnemyState.Bite)
            return;

        if (state is EnemyState.Follow or EnemyState.FollowToCell && IsFrightened())
        {
            AchievementEvents.OnProgressAdd.Call(AchievementConditionTypes.ENEMY_GO_OUT_BY_LIGHT, 1);
            AchievementEvents.OnProgressAdd.Call(AchievementConditionTypes.GO_AWAY_FROM_ENEMY, 1);
            SetStateForce(EnemyState.GoOut);
        }

        if (state is not (EnemyState.Follow or EnemyState.FollowToCell or EnemyState.GoOut))
            return;

        distance += Vector2.Distance(lastPoint, Position);
        lastPoint = Position;
        GroundCheck();
        if (state == EnemyState.Follow)
            TryDetour();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (state != EnemyState.Sleep)
            cachedPathCooldown += Clock.Delta;

        ShowFright();
    }

    private static bool IsFrightenedByWear => BuffController.Existing?.CanFrightenBlueEnemy() == true;

    private bool IsFrightened() =>
        LightController.Existing?.IsNearEnemyLight(Position) == true || IsFrightenedByWear;

    /// <summary>At a point of its path it takes the next; at the last one on the way home it digs in.</summary>
    private void TakeNextPoint()
    {
        var isLastLeg = state == EnemyState.GoOut && path is { Count: 1 };
        if (!isLastLeg)
        {
            UpdateNextPoint();
            raz = Position - GetDogpoint();
        }

        if (state == EnemyState.GoOut && path is { Count: 1 }
            && (raz.Length() < ArriveRadius || CheckPositionBug(nextPoint)))
        {
            UpdateNextPoint();
            DigInside(nextPoint);
        }
    }

    /// <summary>Full speed toward the aim, slowing only so as not to pass it within one step.</summary>
    private void SteerAlong(Vector2 offset)
    {
        var length = offset.Length();
        if (length < StopRadius / 10)
        {
            Body.Velocity = Vector2.Zero;
            return;
        }

        Body.Velocity = offset / length * MathF.Min(speed, length / Clock.PhysicsStep);
        if (Body.Velocity.X != 0)
            animator.SetFlip(Body.Velocity.X < 0);
    }

    /// <summary>It turns blue while the dog wears what frightens it.</summary>
    private void ShowFright()
    {
        var skin = IsFrightenedByWear ? ScaredSkin : Skin;
        if (animator.animation.Skin != skin)
            animator.animation.Skin = skin;
    }
}
