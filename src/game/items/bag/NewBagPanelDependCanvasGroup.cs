namespace Mudpaw.Items;

/// <summary>Makes a part of the HUD give way to the bag's strip.</summary>
public sealed class NewBagPanelDependCanvasGroup(ElementGroup group) : EventBehaviour
{
    [ExEventHandler(typeof(NewBagEvents.OnShowBagPanel))]
    private void OnShowBagPanel() => group.Alpha = 0;

    [ExEventHandler(typeof(NewBagEvents.OnHidewBagPanel))]
    private void OnHideBagPanel() => group.Alpha = 1;
}
