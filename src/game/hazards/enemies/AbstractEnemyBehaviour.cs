namespace Mudpaw.Hazards;

/// <summary>
/// What every creature of the underground has: a body, a figure, one point of health, a saved row and a bite.
/// A concrete creature steers itself in <see cref="Follow"/> and says whether it flies.
/// </summary>
public abstract class AbstractEnemyBehaviour : ICanBeInTemplate, Healthable, INamedOperations, IRocketTarget
{
    /// <summary>The tag of every creature's root, by which explosives know it.</summary>
    public const string EnemyTag = "Enemy";

    /// <summary>The map's block layers, which every probe of a creature looks at.</summary>
    public static readonly int mapLayerMask = Physics.Mask(Layers.Map, Layers.Stones);

    private static readonly OperationTable<AbstractEnemyBehaviour> BaseOperations = new()
    {
        { "WakeUp", enemy => enemy.WakeUp() },
        { "Attack", enemy => enemy.Attack() },
        { "BecomeAgressive", enemy => enemy.BecomeAgressive() },
        { "BecomePassive", enemy => enemy.BecomePassive() },
        { "ShowStats", enemy => enemy.ShowStats() },
    };

    public required Body Body { get; init; }

    public required AbstractEnemyAnimator animator { get; init; }

    /// <summary>The health a bite takes from the dog.</summary>
    public required VersionDependensFloarValue AttackDamage { get; init; }

    /// <summary>The saved row; the registry makes or loads it.</summary>
    public DBDataEnemy data { get; set; } = new();

    public float health { get; private set; } = 1;

    /// <summary>Set directly, without the sound and effects of <see cref="SetStateForce"/>.</summary>
    public EnemyState state { get; set; }

    /// <summary>The registry has taken it out of play; nothing hurts or counts it again.</summary>
    public bool IsKilled { get; internal set; }

    public virtual OperationTable Operations => BaseOperations;

    /// <summary>The base table, for a creature's own table to extend.</summary>
    protected static OperationTable InheritedOperations => BaseOperations;

    /// <summary>A creature that a template cell asks for. Those that templates may place say how.</summary>
    public override void Spawn(float posX, float posY, IReadOnlyList<KeyValuePairSer> spawnParam)
    {
    }

    public virtual void AddHealth(float value)
    {
        if (IsKilled)
            return;

        health += value;
        if (health <= 0)
            Kill();
    }

    public void Kill() => EnemiesController.Instance.OnKillEnemy(this);

    /// <summary>Starts the wake-up, for a sleeping creature while the dog lives.</summary>
    public virtual void WakeUp()
    {
        if (!DeathContoller.IsDogAlive || state != EnemyState.Sleep)
            return;

        animator.PlayWakeUpAnim();
        state = EnemyState.WakingUp;
    }

    /// <summary>One pulse of the HUD's enemy warning.</summary>
    public virtual void ShowStats() => StatsController.instance.OrNull()?.ShowEnemyStatAnim();

    /// <summary>The creature's steering, in the states that move it.</summary>
    public abstract void Follow();

    public abstract bool isFlying();

    public virtual void Save(bool full)
    {
        if (!full && data.state == EnemyState.Sleep && state == EnemyState.Sleep)
            return;

        data.state = state;
        (data.PositionX, data.PositionY) = (Position.X, Position.Y);
        DBController.Instance.AddObject(data);
    }

    public virtual void DigBlock(Vector2 v)
    {
    }

    /// <summary>Starts a bite; the dog is hurt when the bite's clip ends.</summary>
    public virtual void Attack()
    {
        if (state is not (EnemyState.Follow or EnemyState.FollowToCell))
            return;

        SetStateForce(EnemyState.Bite);
        animator.PlayByteAnim();
        Body.Velocity = Vector2.Zero;
    }

    public void OnByteDog() => HealthController.Instance.AddHealth(-AttackDamage.Value);

    public void BecomeAgressive()
    {
        VibroController.Vibro();
        animator.BecomeAgressive();
    }

    public void BecomePassive() => animator.BecomePassive();

    /// <summary>Every state change that must be heard goes through here.</summary>
    public virtual void SetStateForce(EnemyState value)
    {
        if (value == EnemyState.Follow && state == EnemyState.GoOut)
            return;

        if (value is EnemyState.AgressiveFollow || !Enum.IsDefined(value))
            throw new ArgumentOutOfRangeException("state", value, "A creature cannot be put into this state.");

        if (state == EnemyState.Dig && value != EnemyState.Dig)
        {
            state = value;
            animator.EnableHead();
        }
        else if (value == EnemyState.Dig)
        {
            if (state != EnemyState.Dig)
                animator.DisableHead();

            state = value;
            animator.PlayAudioDIG();
            return;
        }

        state = value;
        PlayStateSound(value);
    }

    protected override void OnFrame()
    {
        if (state is EnemyState.Follow or EnemyState.GoOut or EnemyState.TestGo or EnemyState.Dig
            or EnemyState.FollowToCell)
        {
            Follow();
        }
    }

    private void PlayStateSound(EnemyState value)
    {
        switch (value)
        {
            case EnemyState.Sleep:
                animator.StopSound();
                break;
            case EnemyState.WakingUp:
                animator.PlayAudioAwake();
                break;
            case EnemyState.Bite:
                animator.PlayAudioATTACK();
                break;
            case EnemyState.Follow or EnemyState.GoOut or EnemyState.GoToSleep or EnemyState.TestGo
                or EnemyState.FollowToCell:
                animator.PlayAudioMove();
                break;
        }
    }
}
