namespace Mudpaw.Hazards;

/// <summary>Passes on what comes into a zone and what leaves it, to whoever listens.</summary>
public sealed class TriggerHelper : Component, IZoneListener
{
    public Action<Collider>? OnEnter { get; set; }

    public Action<Collider>? OnExit { get; set; }

    public void OnZoneEnter(Collider other) => OnEnter?.Invoke(other);

    public void OnZoneExit(Collider other) => OnExit?.Invoke(other);
}
