namespace Mudpaw.Items;

/// <summary>Passes on what a zone notices, to listeners on other objects.</summary>
public sealed class ReferedTrigger : Component, IZoneListener
{
    public event Action<Collider>? Entered;

    public event Action<Collider>? Stayed;

    public event Action<Collider>? Left;

    public void OnZoneEnter(Collider other) => Entered?.Invoke(other);

    public void OnZoneStay(Collider other) => Stayed?.Invoke(other);

    public void OnZoneExit(Collider other) => Left?.Invoke(other);
}
