namespace Mudpaw.Items;

/// <summary>Lies behind the open strip and closes it at a click.</summary>
public sealed class BagScreenClickhandler : ElementComponent, IClickHandler
{
    public void SetActive(bool value) => Object.Active = value;

    public void OnClick(PointerEvent pointer) => NewBagPanel.Instance.Hide(force: false);
}
