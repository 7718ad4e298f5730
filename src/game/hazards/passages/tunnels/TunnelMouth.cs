namespace Mudpaw.Tunnel;

/// <summary>Tells a tunnel end when the dog comes into its zone or leaves it.</summary>
public sealed class TunnelMouth : Component, IZoneListener
{
    public Action<Collider>? OnEnter { get; set; }

    public Action<Collider>? OnExit { get; set; }

    public void OnZoneEnter(Collider other)
    {
        if (other.Object.Layer == Layers.Player)
            OnEnter?.Invoke(other);
    }

    public void OnZoneExit(Collider other)
    {
        if (other.Object.Layer == Layers.Player)
            OnExit?.Invoke(other);
    }
}
