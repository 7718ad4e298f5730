namespace Mudpaw.Items;

/// <summary>Sets a stick off as soon as an enemy touches it.</summary>
public sealed class TntEnemyTrigger(TNTBehaviour tnt) : Component, IZoneListener
{
    public void OnZoneEnter(Collider other)
    {
        if (other.Object.Tag == "Enemy")
            tnt.Explode();
    }
}
