namespace Mudpaw.Items;

/// <summary>The key to all doors of one colour. It is picked up like a find, but takes no room in the bag.</summary>
public sealed class DoorKeyBehaviour : ItemBehaviour
{
    public override bool IsDoorKey => true;

    /// <summary>Lets it fall.</summary>
    public void WakeUp()
    {
        Release();
        MiniMapManager.Instance.OrNull()?.AddItem(Position, this);
    }
}
