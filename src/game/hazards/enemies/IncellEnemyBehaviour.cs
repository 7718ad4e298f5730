namespace Mudpaw.Hazards;

/// <summary>
/// The winged creature that sleeps inside a block. Dug out, it wakes, chases the dog through the tunnels and bites;
/// then it flies back near where it woke, digs into a block and is a sleeping row again.
/// </summary>
public sealed partial class IncellEnemyBehaviour : FollowingEnemyBehaviour
{
    private const float NearSurface = -0.6f;
    private const float GiveUpDistance = 3;
    private const float ArriveRadius = 0.05f;
    private const float StopRadius = 0.01f;
    private const float CooldownAfterDogMoves = 2;
    private const float SameBlock = 0.4f;
    private const float UnrecordedHome = 1;
    private const string Skin = "winged";
    private const string ScaredSkin = "winged-scared";

    /// <summary>The zone around it that bites.</summary>
    public EnemyTrigger attackTrigger { get; set; } = null!;

    /// <summary>The cell it woke from; the way home starts there.</summary>
    public Vector2 wakeUpPoint { get; private set; }

    /// <summary>Where it was at the last physics step.</summary>
    public Vector2 lastPoint { get; private set; }

    /// <summary>How far it has flown since the chase began.</summary>
    public float distance { get; private set; }

    /// <summary>A template cell puts a sleeping creature, with its warning zone, into its block.</summary>
    public override void Spawn(float posX, float posY, IReadOnlyList<KeyValuePairSer> spawnParam)
    {
        if (MapController.getBC(new Vector2(posX, posY)) is { } cell)
            EnemiesController.Instance.RegisterMonsterInCell(EnemiesController.NewRow(EnemiesTypes.INCELLDIACTIVE, cell.Position));
    }

    /// <summary>Remembers where home is; the head comes up a second later, whatever the dog is doing.</summary>
    public override void WakeUp()
    {
        wakeUpPoint = Position;
        animator.DelayableWakeup();
    }

    public override void Attack()
    {
        if (state is not (EnemyState.Follow or EnemyState.FollowToCell))
            return;

        animator.SetFlip(Position.X > DogPosition.X);
        animator.PlayByteAnim();
        animator.PlayAudioATTACK();
        SetStateForce(EnemyState.Bite);
        Body.Velocity = Vector2.Zero;
    }

    public override void SetStateForce(EnemyState value)
    {
        base.SetStateForce(value);
        switch (value)
        {
            case EnemyState.Sleep:
                FallAsleepInBlock();
                break;
            case EnemyState.Follow when state == EnemyState.Follow:
                BeginChase();
                BiteIfNear();
                break;
            case EnemyState.FollowToCell:
                BiteIfNear();
                break;
            case EnemyState.GoOut:
                GoToCell(wakeUpPoint);
                Body.Kind = BodyKind.Kinematic;
                animator.PlayAudioMove();
                break;
        }
    }

    /// <summary>Always written: an awake creature is never where it was.</summary>
    public override void Save(bool full)
    {
        data.Type = EnemiesTypes.INCELLACTIVE;
        data.state = state;
        (data.PositionX, data.PositionY) = (Position.X, Position.Y);
        (data.StartPositionX, data.StartPositionY) = (wakeUpPoint.X, wakeUpPoint.Y);
        data.FloatValue = distance;
        DBController.Instance.AddObject(data);
    }

    /// <summary>Back from the save: it goes on chasing, or goes home from where it was.</summary>
    public void Load(DBDataEnemy row)
    {
        state = row.state;
        Position = new Vector2(row.PositionX, row.PositionY);
        wakeUpPoint = new Vector2(row.StartPositionX, row.StartPositionY);
        if (wakeUpPoint.Length() < UnrecordedHome)
            wakeUpPoint = Position;

        if (MapController.getBC(Position) is null or FilledBlockController { Row: 0 })
        {
            EngineLog.RoutineError("Kill");
            EnemiesController.Instance.OnKillEnemy(this);
            return;
        }

        if (state is EnemyState.GoToSleep or EnemyState.Sleep or EnemyState.Dig)
            state = EnemyState.GoOut;

        if (state == EnemyState.GoOut)
        {
            WakeUp();
            SetStateForce(EnemyState.GoOut);
            return;
        }

        state = EnemyState.Follow;
        SetStateForce(EnemyState.Follow);
        lastPoint = Position;
        distance = row.FloatValue;
    }

    /// <summary>The way home: to a block near the cell it woke from, with stones as a last resort.</summary>
    public override void GoToCell(Vector2 v)
    {
        try
        {
            var paths = CellPathfind.Instance;
            var found = paths.GetPathToDigableBlock(Position, v, canDigIntoStones: false) is { Count: > 0 } earth
                ? earth
                : paths.GetPathToDigableBlock(Position, v, canDigIntoStones: true);
            if (found is not { Count: > 0 })
            {
                StayHere();
                return;
            }

            path = [.. found.Select(InWorld)];
            UpdateNextPoint();
            Body.Kind = BodyKind.Kinematic;
        }
        catch (Exception error) when (error is InvalidOperationException or ArgumentException or IndexOutOfRangeException)
        {
            EngineLog.Error($"The way home of {Object.Path} was not found: {error}");
        }
    }

    /// <summary>The dog starts digging the block it makes for: it finds another.</summary>
    public void OnDogDigCell(Vector2 v)
    {
        if (state is not (EnemyState.GoOut or EnemyState.Dig) || HomeBlock() is not { } home
            || Vector2.Distance(home, v) > SameBlock)
        {
            return;
        }

        state = EnemyState.Follow;
        animator.PlayIdle(isFlying());
        animator.EnableHeadAlternative();
        SetStateForce(EnemyState.GoOut);
    }

    /// <summary>The dog has moved on: a detour gives way to the straight chase, aimed at once.</summary>
    public void ReturnToFollow()
    {
        state = EnemyState.Follow;
        cachedPathCooldown = CooldownAfterDogMoves;
        OnPhysicsStep();
        OnFrame();
    }

    /// <summary>What it aims at: just under the dog while it chases, else its next point.</summary>
    public Vector2 GetDogpoint() => state == EnemyState.Follow ? DogPosition + DogAimOffset : nextPoint;

    /// <summary>Starts going into a block; the dig's end makes it a sleeping row there.</summary>
    public void DigInside(Vector2 pos)
    {
        state = EnemyState.Dig;
        var d = Position - pos;
        var side = MathF.Abs(d.X) > MathF.Abs(d.Y);
        animator.PlayDig(side, flipy: !side && d.Y < 0);
        animator.PlayAudioDIG();
    }

    private void BeginChase()
    {
        distance = 0;
        lastPoint = Position;
        Body.Kind = BodyKind.Dynamic;
        animator.PlayIdle(false);
        flying = Physics.CastRay(Body.CenterOfMass, -Vector2.UnitY, 1, mapLayerMask) is null;
        animator.PlayIdle(flying);
    }

    private void BiteIfNear()
    {
        if (attackTrigger.PlayerInside)
            Attack();
    }

    private void FallAsleepInBlock()
    {
        var row = EnemiesController.NewRow(EnemiesTypes.INCELLDIACTIVE, nextPoint);
        EnemiesController.Instance.RegisterMonsterInCell(row, this);
        Object.Active = false;
    }

    /// <summary>With no way home it stays where it is, harmless, rather than make for the map's corner.</summary>
    private void StayHere()
    {
        path = null;
        nextPoint = Position;
    }

    /// <summary>The block it is going into: the end of its path, or the point it digs toward.</summary>
    private Vector2? HomeBlock() => path switch
    {
        [.., var last] => last,
        _ when state == EnemyState.Dig => nextPoint,
        _ => null,
    };
}
