namespace Mudpaw.Hazards;

// Each physics step a chasing slug looks around: a torch, the dog's distance, a wall in its way.
public sealed partial class ShellEnemyBehaviour
{
    private const float WallRayLength = 0.3f;

    protected override void OnPhysicsStep()
    {
        if (IsChasing && LightController.Existing?.IsNearEnemyLight(Position) == true)
        {
            AchievementEvents.OnProgressAdd.Call(AchievementConditionTypes.GO_AWAY_FROM_ENEMY, 1);
            AchievementEvents.OnProgressAdd.Call(AchievementConditionTypes.ENEMY_GO_OUT_BY_LIGHT, 1);
            SetStateForce(EnemyState.GoOut);
        }

        if (state is not (EnemyState.Follow or EnemyState.GoOut or EnemyState.FollowToCell))
            return;

        GroundCheck();
        if (state == EnemyState.Follow && IsOutOfReach())
        {
            AchievementEvents.OnProgressAdd.Call(AchievementConditionTypes.GO_AWAY_FROM_ENEMY, 1);
            SetStateForce(EnemyState.GoOut);
            return;
        }

        var blocked = CheckObtacle();
        var wall = CheckDigableWallOnDirection();
        if (state == EnemyState.Follow && blocked && TryDetour())
            return;

        if (!blocked || state != EnemyState.Follow || wall is not FilledBlockController { IsDigable: true } block)
            return;

        if (DigDirectionTo(block) is { } direction)
            DigBlock(direction, block);
    }

    private bool IsChasing => state is EnemyState.Follow or EnemyState.FollowToCell;

    private bool IsOutOfReach() =>
        DogBehaviour.DOG_POS_IN_CURRENT_FRAME.Y > SurfaceHeight
        || Vector2.Distance(Position, GetDogpoint()) >= GiveUpDistance;

    /// <summary>The block just ahead on the way to what it aims at, if the map has one there.</summary>
    private BlockController? CheckDigableWallOnDirection()
    {
        var hit = Physics.CastRay(Position, -raz, WallRayLength, mapLayerMask);
        return hit?.Collider.Object.Find<BlockController>();
    }

    /// <summary>Sideways or down; a wall above is never dug.</summary>
    private Direction? DigDirectionTo(BlockController wall)
    {
        var d = wall.Position - Position;
        if (MathF.Abs(d.X) > MathF.Abs(d.Y))
            return d.X > 0 ? Direction.Right : Direction.Left;

        return d.Y < 0 ? Direction.Down : null;
    }
}
