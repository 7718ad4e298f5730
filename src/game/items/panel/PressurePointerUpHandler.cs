namespace Mudpaw.Items;

/// <summary>On a screen that feels pressure, letting go of a hard press over a slot uses it.</summary>
public sealed class PressurePointerUpHandler(InventoryElement element) : Component, IDropHandler
{
    public void OnDrop(PointerEvent pointer)
    {
        if (TouchBehaviour.PRESSURE_TOUCH)
            ItemPanelController.Instance.OnClick(element);
    }
}
