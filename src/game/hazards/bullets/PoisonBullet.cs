namespace Mudpaw.Hazards;

/// <summary>A flying bullet that hurts the dog and, of the freezing kind, slows it with frost.</summary>
public sealed class PoisonBullet : Bullet
{
    /// <summary>How long the frost lasts, in seconds.</summary>
    public float timeActive { get; init; }

    /// <summary>The change of the dog's health, so below 0; it is also the power of the frost.</summary>
    public int damageValue { get; init; }

    public BulletType bulletType { get; init; }

    protected override void Move() => FlyAlong(this);

    protected override void PlayerDamage(PlayerController player)
    {
        if (bulletType == BulletType.Freeze)
            BuffController.Instance.AddTempBuff(BuffType.FREEZE, timeActive, damageValue);

        HealthController.Instance.AddHealth(damageValue);
    }

    /// <summary>Sets the body's speed along the bullet's direction, and turns the bullet to point that way.</summary>
    internal static void FlyAlong(Bullet bullet)
    {
        var direction = bullet.GetMoveVector();
        bullet.rb.Velocity = direction * bullet.speedMove;
        if (direction != Vector2.Zero)
            bullet.Object.Rotation = direction.Angle();
    }
}
