namespace Mudpaw.Hazards;

/// <summary>
/// The chasers' kit: a probe for ground that switches between crawling and flying, a probe for walls on the way to
/// the dog, a short cell-path search with a cooldown, and a cursor that hands out the points of a path.
/// </summary>
public abstract class FollowingEnemyBehaviour : AbstractEnemyBehaviour
{
    /// <summary>The dog is aimed at this far below its pivot.</summary>
    public static readonly Vector2 DogAimOffset = new(0, -0.4f);

    private const float GroundRayLength = 0.3f;
    private const float WallRayLength = 1;
    private const float WallRayFan = 0.2f;
    private const float SearchCooldown = 0.5f;
    private const float DetourCooldown = 0.3f;
    private const int LongestDetour = 15;
    private const float DetourSeconds = 1;

    private static readonly Vector2 GroundRay = new(0, -0.1f);

    /// <summary>World units a second.</summary>
    public required float speed { get; init; }

    /// <summary>Nothing is under it.</summary>
    public bool flying { get; protected set; }

    /// <summary>The points still to visit, in the order of travel.</summary>
    public List<Vector2>? path { get; set; }

    /// <summary>The point it steers to when it does not aim at the dog; zero for none.</summary>
    public Vector2 nextPoint
    {
        get;
        set
        {
            SaveStartPointBeforeGoPoint();
            field = value;
        }
    }

    /// <summary>Where it was when <see cref="nextPoint"/> was last set.</summary>
    public Vector2 startPointBeforeGoPoint { get; private set; }

    /// <summary>The offset between it and its aim, as the steering last worked it out.</summary>
    public Vector2 raz { get; protected set; }

    /// <summary>Seconds since the last path search.</summary>
    public float cachedPathCooldown { get; set; } = 0.6f;

    protected static Vector2 DogPosition => PlayerController.Existing?.Position ?? Vector2.Zero;

    public override bool isFlying() => flying;

    /// <summary>The way home, or to whatever cell it makes for.</summary>
    public abstract void GoToCell(Vector2 v);

    /// <summary>There is ground under it.</summary>
    public bool CanGo() => Physics.CastRay(Body.CenterOfMass, GroundRay, GroundRayLength, mapLayerMask) is not null;

    public void StartGounding()
    {
        flying = false;
        animator.PlayIdle(false);
    }

    public void StartFly()
    {
        flying = true;
        animator.PlayIdle(true);
    }

    /// <summary>Something of the map stands between it and the dog, straight ahead or at a corner.</summary>
    public bool CheckObtacle()
    {
        var center = Body.CenterOfMass;
        var d = center - (DogPosition + DogAimOffset);
        return IsWall(new Vector2(-d.X, -d.Y))
            || IsWall(new Vector2(-d.X, -(d.Y - WallRayFan)))
            || IsWall(new Vector2(-d.X, -(d.Y + WallRayFan)));

        bool IsWall(Vector2 direction) => Physics.CastRay(center, direction, WallRayLength, mapLayerMask) is not null;
    }

    public void SaveStartPointBeforeGoPoint() => startPointBeforeGoPoint = Position;

    /// <summary>Takes the next point off the path; with none left, there is no point to go to.</summary>
    public void UpdateNextPoint()
    {
        if (path is not [var first, ..])
        {
            nextPoint = Vector2.Zero;
            return;
        }

        nextPoint = InWorld(first);
        path.RemoveAt(0);
    }

    /// <summary>Whether it has reached the point, or gone past it in one step, along both axes.</summary>
    public bool CheckPositionBug(Vector2 next)
    {
        var (start, now) = (startPointBeforeGoPoint, Position);
        return IsReached(next.X, start.X, now.X) && IsReached(next.Y, start.Y, now.Y);

        static bool IsReached(float goal, float from, float at) => goal <= from ? at <= goal : at >= goal;
    }

    /// <summary>A short path, searched at most every half second; in between, the current one.</summary>
    public List<Vector2>? GetPath(Vector2 from, Vector2 to, bool withDig)
    {
        if (cachedPathCooldown <= SearchCooldown)
            return path;

        cachedPathCooldown = 0;
        path = CellPathfind.Instance.GetPath(from, to, withDig, ignoreLimit: false) is { } found
            ? [.. found.Select(InWorld)]
            : null;
        if (path is not { Count: > 0 })
            SetStateForce(EnemyState.Follow);

        UpdateNextPoint();
        return path;
    }

    /// <summary>After a detour, the straight chase again once the way to the dog is clear.</summary>
    public void ResetFollowCell()
    {
        if (state == EnemyState.FollowToCell && !CheckObtacle())
            SetStateForce(EnemyState.Follow);
    }

    /// <summary>Crawls on ground, flies over none; the looks change only when that does.</summary>
    protected void GroundCheck()
    {
        var hasGround = CanGo();
        if (flying && hasGround)
            StartGounding();
        else if (!flying && !hasGround)
            StartFly();
    }

    /// <summary>Goes round a wall on a short path, and says whether it does.</summary>
    protected bool TryDetour()
    {
        if (!CheckObtacle() || cachedPathCooldown <= DetourCooldown)
            return false;

        var list = GetPath(Position, DogPosition, withDig: false);
        if (list is not { Count: > 0 and <= LongestDetour })
            return false;

        path = [.. list.Select(InWorld)];
        UpdateNextPoint();
        cachedPathCooldown = 0;
        SetStateForce(EnemyState.FollowToCell);
        After(DetourSeconds, ResetFollowCell);
        return true;
    }

    /// <summary>The search gives rows as positive y; the world counts them downwards.</summary>
    protected static Vector2 InWorld(Vector2 point) => point.Y > 0 ? point with { Y = -point.Y } : point;
}
