namespace Mudpaw.Items;

/// <summary>The zone around a placed good in which the dog is offered to take it back.</summary>
public sealed class ReturnButtonTrigger : Component, IZoneListener
{
    private IReturableToBag? returnableObject => Object.FindAbove<IReturableToBag>();

    public void OnZoneEnter(Collider other)
    {
        if (other.Object.Layer == Layers.Player)
            returnableObject?.OnTriggerOn();
    }

    public void OnZoneExit(Collider other)
    {
        if (other.Object.Layer == Layers.Player)
            returnableObject?.OnTriggerOff();
    }
}
