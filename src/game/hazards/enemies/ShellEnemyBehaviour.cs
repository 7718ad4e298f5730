namespace Mudpaw.Hazards;

/// <summary>
/// The slug that sleeps in a shell: woken by the dog coming near, it jumps out, chases, bites and crawls back in.
/// Decisions are taken in the physics step, the steering in each frame, and the jumps end with the clips.
/// </summary>
public sealed partial class ShellEnemyBehaviour : FollowingEnemyBehaviour
{
    /// <summary>How far below a cell's middle a template lays the shell.</summary>
    public const float TemplateShellDrop = 0.44f;

    private const float NearEnough = 0.05f;
    private const float Arrived = 0.1f;
    private const float WakeAgainSeconds = 0.1f;

    /// <summary>A dog above this height is back on the lawn, and out of reach.</summary>
    private const float SurfaceHeight = 0.3f;

    private const float GiveUpDistance = 3.3f;

    /// <summary>Seconds between a dog's move into a new cell and the next path search.</summary>
    private const float CooldownOnDogMove = 0.5f;

    /// <summary>Slower in earth than in a tunnel.</summary>
    public float digSpeed { get; init; } = 0.5f;

    /// <summary>Around the shell: it wakes the slug, and tells whether the dog is still there when it sleeps.</summary>
    public EnemyTrigger awakeTrigger { get; set; } = null!;

    /// <summary>Around the slug: the dog in it is bitten.</summary>
    public EnemyTrigger AttackTrigger { get; set; } = null!;

    /// <summary>For trying the looks out by hand: the next frame plays the wake-up, the sleep, or nothing.</summary>
    public bool wakeUp { get; set; }

    public bool sleep { get; set; }

    public bool dig { get; set; }

    public ShellEnemyAnimator ShellAnimator => (ShellEnemyAnimator)animator;

    /// <summary>Where the shell lies, which the slug goes home to.</summary>
    public Vector2 ShellPosition => ShellAnimator.shellAnimation.Object.Position;

    /// <summary>A template's cell gets a sleeping slug, its shell just above the cell's floor.</summary>
    public override void Spawn(float posX, float posY, IReadOnlyList<KeyValuePairSer> spawnParam)
    {
        var position = new Vector2(posX, posY);
        var row = EnemiesController.NewRow(EnemiesTypes.SHELL, position);
        var shell = position - new Vector2(0, TemplateShellDrop);
        EnemiesController.Instance.SpawnShellEnemy(position, shell, EnemyState.Sleep, row, isLoad: false);
    }

    /// <summary>Wakes unless the dog sleeps or is dead, or a torch keeps the slug in its shell.</summary>
    public override void WakeUp()
    {
        if (SleepController.Existing is null || DeathContoller.Existing is null || SleepController.IsDogAsleep)
            return;

        if (!DeathContoller.IsDogAlive || state != EnemyState.Sleep)
            return;

        if (LightController.Existing?.IsNearEnemyLight(Position) == true)
        {
            AchievementEvents.OnProgressAdd.Call(AchievementConditionTypes.ENEMY_GO_OUT_BY_LIGHT, 1);
            return;
        }

        base.WakeUp();
    }

    public override void SetStateForce(EnemyState value)
    {
        base.SetStateForce(value);

        // What follows comes with the request, even one that the base refused.
        switch (value)
        {
            case EnemyState.Sleep when awakeTrigger.PlayerInside:
                After(WakeAgainSeconds, WakeUp);
                break;
            case EnemyState.Follow:
                GroundCheck();
                Body.Kind = BodyKind.Dynamic;
                if (AttackTrigger.PlayerInside)
                    Attack();

                break;
            case EnemyState.GoOut:
                GoHome();
                break;
            case EnemyState.GoToSleep:
                Body.Velocity = Vector2.Zero;
                animator.PlaySleepAnim();
                break;
        }
    }

    public override void Save(bool full)
    {
        // A slug saved asleep that is still asleep has not changed; one that was never saved has.
        var isStored = data.OID != DBDataAbstract.NotStored;
        if (!full && isStored && data.state == EnemyState.Sleep && state == EnemyState.Sleep)
            return;

        data.state = state;
        (data.PositionX, data.PositionY) = (Position.X, Position.Y);
        if (full)
            (data.StartPositionX, data.StartPositionY) = (ShellPosition.X, ShellPosition.Y);

        DBController.Instance.AddObject(data);
    }

    /// <summary>A path home, followed through the rock where it must be, untouched by what it meets.</summary>
    /// <remarks>
    /// The search starts from the cell that holds the slug's body. Its feet, on a floor, lie on the line between two
    /// cells and may round into the one below, so the path would begin with a step into the floor.
    /// </remarks>
    public override void GoToCell(Vector2 v)
    {
        path = CellPathfind.Instance.GetPath(Body.CenterOfMass, v, withDig: false, ignoreLimit: true) ?? [];
        UpdateNextPoint();
        Body.Kind = BodyKind.Kinematic;
    }

    /// <summary>The dog has gone into another cell: a detour is given up for a fresh look at the dog.</summary>
    public void UpdatePath()
    {
        if (state != EnemyState.FollowToCell)
            return;

        state = EnemyState.Follow;
        cachedPathCooldown = CooldownOnDogMove;
        OnPhysicsStep();
    }

    public override void Follow()
    {
        if (state is EnemyState.GoToSleep or EnemyState.Bite)
            return;

        raz = Position - GetDogpoint();
        var hasPath = path is { Count: > 0 };
        if (!hasPath && state == EnemyState.FollowToCell)
            state = EnemyState.Follow;

        if (hasPath && state != EnemyState.Dig && (raz.Length() < NearEnough || CheckPositionBug(nextPoint)))
        {
            UpdateNextPoint();
            raz = Position - GetDogpoint();
        }

        if (state == EnemyState.Dig)
            AdvanceDig();

        if (HasArrived())
        {
            if (state == EnemyState.GoOut && path is not { Count: > 0 })
            {
                Body.Velocity = Vector2.Zero;
                SetStateForce(EnemyState.GoToSleep);
                return;
            }

            if (state == EnemyState.Dig)
            {
                state = EnemyState.Follow;
                StopDig();

                // The end of the dig may have started a bite or sent it home, which steer themselves.
                if (state != EnemyState.Follow)
                    return;
            }
        }

        Body.Velocity = -raz.Normalized() * (state == EnemyState.Dig ? digSpeed : speed);
        animator.SetFlip(Body.Velocity.X < 0);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (state != EnemyState.Sleep)
            cachedPathCooldown += Clock.Delta;

        if (wakeUp)
            animator.PlayWakeUpAnim();

        if (sleep)
            animator.PlaySleepAnim();

        (wakeUp, sleep, dig) = (false, false, false);
    }

    /// <summary>What it steers to: the block it digs, the dog, or the next point of its path.</summary>
    private Vector2 GetDogpoint()
    {
        if (state == EnemyState.Dig && DugBlock is { } block)
            return block.Position + DogAimOffset;

        if (state == EnemyState.Dig)
            AbandonDig();

        return nextPoint == Vector2.Zero || state == EnemyState.Follow
            ? DogBehaviour.DOG_POS_IN_CURRENT_FRAME + DogAimOffset
            : nextPoint;
    }

    private bool HasArrived() =>
        raz.Length() < Arrived || (state == EnemyState.Dig && CheckPositionBug(DugBlock!.Position + DogAimOffset));

    private void GoHome()
    {
        var shell = ShellPosition;
        GoToCell(shell);
        path!.Add(shell);

        // With no way home found there is no point yet, and it would make for the dog first.
        if (nextPoint == Vector2.Zero)
            UpdateNextPoint();

        Body.Kind = BodyKind.Kinematic;
    }
}
