namespace Mudpaw.EnemyObject.DangerDoor;

/// <summary>How a danger door's jaws bite.</summary>
/// <param name="Damage">The health that one bite takes.</param>
/// <param name="Cooldown">The seconds from one bite to the next.</param>
/// <param name="FirstSnapDelay">The most by which a door's first bite comes later than the cooldown.</param>
public sealed record DangerDoorTuning(float Damage, float Cooldown, float FirstSnapDelay);
