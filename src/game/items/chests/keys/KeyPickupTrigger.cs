namespace Mudpaw.Items;

/// <summary>A zone in which the dog notes a chest key, which stays where it lies.</summary>
public sealed class KeyPickupTrigger(KeyBehaviour key) : Component, IZoneListener
{
    public void OnZoneEnter(Collider other)
    {
        if (other.Object.Layer == Layers.Player)
            InventoryItemsController.Instance.AddKeyInBag(key);
    }
}
