namespace Mudpaw.Hazards;

/// <summary>A flying bullet that is only spent on the dog: its numbers are read by nothing.</summary>
public sealed class FreezBullet : Bullet
{
    public float timeActive { get; init; }

    public float timeDeltaDamage { get; init; }

    public float damageValue { get; init; }

    protected override void Move() => PoisonBullet.FlyAlong(this);
}
