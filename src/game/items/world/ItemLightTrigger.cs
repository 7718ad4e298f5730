namespace Mudpaw.Items;

/// <summary>Has the light watch a buried item for as long as its picture is in view.</summary>
public sealed class ItemLightTrigger(ItemBehaviour item) : Component, IViewListener
{
    public void OnEnteredView()
    {
        if (item.state == ItemState.Underground)
            LightController.Existing?.StartLookOnItem(item);
    }

    public void OnLeftView() => LightController.Existing?.StopLookOnItem(item);
}
