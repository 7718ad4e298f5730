namespace Mudpaw.Platform;

/// <summary>
/// Hears when a collider on the same object overlaps another, if one of them is a zone and one has a body. Both sides
/// are told, disabled components too. All the solid colliders of a body count as one visitor, which keeps the name of
/// the collider that entered first.
/// </summary>
public interface IZoneListener
{
    void OnZoneEnter(Collider other)
    {
    }

    /// <summary>In every later physics step of the overlap, asleep or not.</summary>
    void OnZoneStay(Collider other)
    {
    }

    /// <summary>Also when either side is switched off, and when the other has been destroyed.</summary>
    void OnZoneExit(Collider other)
    {
    }
}
