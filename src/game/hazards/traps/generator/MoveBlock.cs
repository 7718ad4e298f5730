namespace Mudpaw.EnemyObject.BlockGenerator;

/// <summary>
/// The stone of a block generator: pushed and spun toward its end, faster and faster, and hurting the dog, and only
/// the dog, each time it runs into it.
/// </summary>
public class MoveBlock : Component, IContactListener
{
    private const float Arrived = 0.1f;

    public required Body rb { get; init; }

    public float speedMove { get; init; }

    public float torqueSpeed { get; init; }

    public float damageValue { get; init; }

    public required SceneObject endPoint { get; init; }

    /// <summary>Told when the stone reaches its end.</summary>
    public Action? OnEnd { get; set; }

    public Vector2 moveVector =>
        Position == endPoint.Position ? Vector2.Zero : Vector2.Normalize(endPoint.Position - Position) * speedMove;

    public virtual void PlayerDamage(PlayerController player) => HealthController.Instance.AddHealth(-damageValue);

    public void OnContactBegin(Contact contact)
    {
        if (contact.Other.Object.Find<PlayerController>() is { } player)
            PlayerDamage(player);
    }

    public void Move()
    {
        if (CheckEnd())
            return;

        rb.AddForce(moveVector);
        rb.AddTorque(torqueSpeed);
    }

    /// <summary>At its end it leaves with its full speed, and is put back at the start.</summary>
    public bool CheckEnd()
    {
        if (Vector2.Distance(Position, endPoint.Position) > Arrived)
            return false;

        rb.Velocity = moveVector;
        OnEnd?.Invoke();
        return true;
    }

    protected override void OnPhysicsStep() => Move();
}
