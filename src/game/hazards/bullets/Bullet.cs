namespace Mudpaw.Hazards;

/// <summary>
/// A projectile. It is moved in every physics step and is spent at its first contact with anything: the dog, a
/// block or a stone. A spent bullet is switched off at once and then destroyed.
/// </summary>
public class Bullet : Component, IZoneListener
{
    public enum BulletMoveVector
    {
        none,
        left,
        right,
        up,
        down,
    }

    public required Body rb { get; init; }

    /// <summary>Units a second.</summary>
    public float speedMove { get; init; }

    /// <summary>The fixed direction, used unless it has been aimed.</summary>
    public BulletMoveVector bulletMoveVector { get; private set; }

    public Vector2 shootVector { get; private set; }

    /// <summary>It has been aimed, and flies along <see cref="shootVector"/>.</summary>
    public bool alterVector { get; private set; }

    public void SetMoveVector(BulletMoveVector moveVector) => bulletMoveVector = moveVector;

    public void AlterMoveVector(Vector2 alterVector)
    {
        shootVector = alterVector;
        this.alterVector = true;
    }

    public Vector2 GetMoveVector() => alterVector ? shootVector : bulletMoveVector switch
    {
        BulletMoveVector.left => -Vector2.UnitX,
        BulletMoveVector.right => Vector2.UnitX,
        BulletMoveVector.up => Vector2.UnitY,
        BulletMoveVector.down => -Vector2.UnitY,
        _ => Vector2.Zero,
    };

    public void OnZoneEnter(Collider other) => CollisionProcess(other);

    protected override void OnPhysicsStep() => Move();

    /// <summary>A plain bullet stands still.</summary>
    protected virtual void Move()
    {
    }

    protected virtual void CollisionProcess(Collider other)
    {
        if (other.Object.Find<PlayerController>() is { } player)
            PlayerDamage(player);

        OtherCollision(other);
    }

    protected virtual void PlayerDamage(PlayerController player)
    {
    }

    protected virtual void OtherCollision(Collider other) => DeactiveObject();

    /// <summary>Spent: switched off so that it touches nothing more, and gone at the end of the frame.</summary>
    protected virtual void DeactiveObject()
    {
        Object.Active = false;
        Object.Destroy();
    }
}
