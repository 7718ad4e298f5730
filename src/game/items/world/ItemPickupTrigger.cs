namespace Mudpaw.Items;

/// <summary>The zone in which the dog picks an item up. Of all that it touches, one flies at a time.</summary>
public sealed class ItemPickupTrigger(ItemBehaviour Item) : Component, IZoneListener
{
    private static bool isPicking;

    /// <summary>The dog is inside, and the item waits for its turn.</summary>
    private bool triggered;

    private Routine? waiting;

    private static event Action? refreshTriggeredItems;

    public static bool GetValue() => isPicking;

    public static void SetValue(bool value) => isPicking = value;

    /// <summary>Tries again wherever the dog stands at an item that was refused.</summary>
    public static void RefreshTriggeredItems() => refreshTriggeredItems?.Invoke();

    public static ItemPickupTrigger AddTo(ItemBehaviour item, float radius)
    {
        var zone = new SceneObject("PickupTrigger") { Layer = Layers.DogZones, Active = false };
        zone.Add(new CircleCollider { Radius = radius, IsZone = true });
        return item.Object.AddChild(zone).Add(new ItemPickupTrigger(item));
    }

    public void OnZoneEnter(Collider other)
    {
        if (other.Object.Layer != Layers.Player || !Object.Active)
            return;

        StopWaiting();
        refreshTriggeredItems += Refresh;
        Refresh();
    }

    public void OnZoneExit(Collider other)
    {
        if (other.Object.Layer == Layers.Player)
            StopWaiting();
    }

    public void Refresh()
    {
        triggered = true;
        TakeInTurn();
        if (triggered && IsLive && waiting is not { IsDone: false })
            waiting = Run(WaitForTurn());
    }

    /// <summary>Hands over a portal part, wherever the dog is.</summary>
    public void ForcePickup()
    {
        if (!Item.isPortalItem)
            return;

        Item.PickupAsItem();
        Enabled = false;
    }

    internal bool TryTake()
    {
        if (!DeathContoller.IsDogAlive)
            return false;

        if (!HasRoom())
        {
            triggered = false;
            Item.NoSpaceInBag();
            return false;
        }

        if (Item is KeyBehaviour key)
            InventoryItemsController.Instance.AddKeyInBag(key);

        if (Item.IsUseableItem)
            SoundsController.instance.PlaySoundSecondary(AudioTypes.NEW_OBJECT_FIND);

        if (Item.NeedsBagRoom)
            BagController.Instance.PlaceToBag(Item, noAnimation: false);
        else
            Item.PickupAsItem();

        return true;
    }

    protected override void OnDisable() => StopWaiting();

    // A routine and not a callback: of the hundreds of items that may lie about, hardly any is waiting.
    private IEnumerator<Wait> WaitForTurn()
    {
        while (triggered)
        {
            yield return Wait.PhysicsStep;
            if (triggered)
                TakeInTurn();
        }
    }

    private void TakeInTurn()
    {
        if (!isPicking)
            isPicking = TryTake();
    }

    private bool HasRoom() => Item.IsUseableItem
        ? InventoryItemsController.Instance.HasRoomFor(Item.useableItem!)
        : !Item.NeedsBagRoom || BagController.Instance.IsEnoughSpace();

    private void StopWaiting()
    {
        triggered = false;
        refreshTriggeredItems -= Refresh;
    }
}
