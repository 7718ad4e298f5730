namespace Mudpaw.Hazards;

/// <summary>The zone around a drop of water: visitors push the drop aside, and a dog under it is slowly hurt.</summary>
public sealed class WaterTouchCollider(Body movedObject, IReadOnlyList<string> tags) : Component, IZoneListener
{
    public float force { get; init; } = 1;

    /// <summary>Health lost in each physics step.</summary>
    public float decreaseWaterHealth { get; init; } = 0.05f;

    public void OnZoneEnter(Collider other)
    {
        if (tags.Contains(other.Object.Tag))
            movedObject.AddForce((movedObject.Position - other.Position) * force);
    }

    public void OnZoneStay(Collider other)
    {
        if (other.Object.Tag == "Player" && movedObject.Position.Y >= other.Position.Y)
            HealthController.Instance.AddHealth(-decreaseWaterHealth);
    }
}
