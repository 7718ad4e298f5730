namespace Mudpaw.Hazards;

/// <summary>
/// A creature that never moves. Awake, it shoots at the dog whenever the dog is in its watch zone, has been seen
/// along a short ray since the last shot, and the shots are far enough apart.
/// </summary>
public sealed class StayShooterEnemyBehaviour : AbstractEnemyBehaviour
{
    private const float SightLength = 3;

    public required TriggerHelper playerChecker { get; init; }

    /// <summary>The least time between two shots, in seconds.</summary>
    public required float timeShoot { get; init; }

    public required Template<PoisonBullet> bulletTemplate { get; init; }

    /// <summary>The dog is in the watch zone.</summary>
    public bool isPlayer { get; private set; }

    /// <summary>The dog has been seen since the last shot.</summary>
    public bool isShowPlayer { get; private set; }

    public float _lastShootTime { get; private set; }

    private Routine? _playerShowCheck;

    public override bool isFlying() => false;

    public void PlayerCheckerEnter(Collider other)
    {
        if (IsDog(other))
            PlayerExists();
    }

    public void PlayerCheckerExit(Collider other)
    {
        if (IsDog(other))
            PlayerNotExists();
    }

    public void PlayerExists()
    {
        isPlayer = true;
        _playerShowCheck = Run(CheckPlayerShow());
    }

    public void PlayerNotExists()
    {
        isPlayer = false;
        _playerShowCheck?.Stop();
        _playerShowCheck = null;
    }

    /// <summary>Looks for the dog along a ray every other frame, and remembers having seen it.</summary>
    public IEnumerator<Wait> CheckPlayerShow()
    {
        yield return Wait.EndOfFrame;
        while (true)
        {
            yield return Wait.EndOfFrame;
            if (PlayerController.Existing is { } dog)
            {
                var hit = Physics.CastRay(Position, dog.Position - Position, SightLength, Physics.Mask(Layers.Player));
                isShowPlayer |= hit is { } seen && seen.Collider.Object.Find<PlayerController>() is not null;
            }

            yield return Wait.EndOfFrame;
        }
    }

    public override void Follow()
    {
        if (isPlayer && isShowPlayer && Clock.Seconds >= _lastShootTime + timeShoot)
            Shoot();
    }

    /// <summary>A bullet at the dog, aimed where it is now.</summary>
    public void Shoot()
    {
        isShowPlayer = false;
        _lastShootTime = (float)Clock.Seconds;
        var bullet = bulletTemplate.Make(position: Position);
        var aim = (PlayerController.Existing?.Position ?? Position) - Position;
        bullet.AlterMoveVector(aim.Normalized());
    }

    protected override void OnStart() => animator.PlayIdle(flying: false);

    protected override void OnEnable()
    {
        playerChecker.OnEnter = PlayerCheckerEnter;
        playerChecker.OnExit = PlayerCheckerExit;
    }

    private static bool IsDog(Collider other) => other.Object.Find<PlayerController>() is not null;
}
