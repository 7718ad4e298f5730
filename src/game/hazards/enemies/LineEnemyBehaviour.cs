namespace Mudpaw.Hazards;

/// <summary>
/// The worm of a line: it sleeps until the dog comes near, then crawls to and fro along its heap of earth, bites
/// what its zone lets it reach, and turns away from torches. It never leaves its line.
/// </summary>
public sealed class LineEnemyBehaviour : AbstractEnemyBehaviour
{
    /// <summary>A cell a second, always.</summary>
    private const float CrawlSpeed = 1;

    private static readonly OperationTable<LineEnemyBehaviour> OwnOperations = new(InheritedOperations)
    {
        { "Sleep", worm => worm.Sleep() },
    };

    public LineOfLineEnemy line { get; set; } = null!;

    public bool positiveMoving { get; private set; } = true;

    /// <summary>A torch reaches it; it stays so until it is out of every torch's reach.</summary>
    public bool isliteNear { get; private set; }

    /// <summary>The torch it last turned away from.</summary>
    public ITorch? lighter { get; private set; }

    public override OperationTable Operations => OwnOperations;

    public override bool isFlying() => false;

    /// <summary>The worm gives no warning on the HUD.</summary>
    public override void ShowStats()
    {
    }

    /// <summary>Straight into the crawl, with no wake-up of its own.</summary>
    public override void WakeUp()
    {
        if (state != EnemyState.Sleep)
            return;

        state = EnemyState.Follow;
        animator.PlayIdleBody(flying: false);
        animator.PlayAgressiveHead(flying: false);
        animator.PlayAudioMove();
        Body.Wake();
    }

    public void Sleep()
    {
        state = EnemyState.Sleep;
        animator.StopAnimation(AbstractEnemyAnimator.BodyTrack);
        animator.PlayPassiveHead(flying: false);
        Body.Sleep();
    }

    public override void Attack()
    {
        if (DeathContoller.IsDogAlive)
            base.Attack();
    }

    /// <summary>After a bite it does not go home: it crawls on.</summary>
    public override void SetStateForce(EnemyState value)
    {
        base.SetStateForce(value);
        if (value == EnemyState.GoOut)
            state = EnemyState.Follow;
    }

    public override void Follow()
    {
        var v = Object.LocalPosition;
        CheckMoving();
        var step = Clock.Delta * CrawlSpeed;
        if (positiveMoving)
        {
            v.X += step;
            if (v.X > line.rightMoveBorder)
            {
                v.X = line.rightMoveBorder;
                TurnUnlessLit(towardPositive: false);
            }
        }
        else
        {
            v.X -= step;
            if (v.X < line.leftMoveBorder)
            {
                v.X = line.leftMoveBorder;
                TurnUnlessLit(towardPositive: true);
            }
        }

        v.Y = line.GetYForX(v.X);
        Object.LocalRotation = line.GetAngleForY(v.X);
        Object.LocalPosition = v;
    }

    /// <summary>A torch that comes to reach it turns it once, away from the torch.</summary>
    public void CheckMoving()
    {
        var position = Position;
        if (state != EnemyState.Follow || LightController.Existing is not { } light)
            return;

        if (!light.IsNearEnemyLight(position))
        {
            isliteNear = false;
            return;
        }

        if (isliteNear)
            return;

        isliteNear = true;
        positiveMoving = !positiveMoving;
        lighter = light.GetNearestFire(position);
        if (lighter is not null)
            positiveMoving = position.X > lighter.Position.X;

        animator.SetFlip(!positiveMoving);
        AchievementEvents.OnProgressAdd.Call(AchievementConditionTypes.ENEMY_GO_OUT_BY_LIGHT, 1);
    }

    protected override void OnEnable() => Body.Sleep();

    private void TurnUnlessLit(bool towardPositive)
    {
        if (isliteNear)
            return;

        positiveMoving = towardPositive;
        animator.SetFlip(!towardPositive);
    }
}
