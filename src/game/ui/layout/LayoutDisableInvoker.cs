namespace Mudpaw.UI;

/// <summary>Has a frozen layout run again when this child of it comes or goes.</summary>
public sealed class LayoutDisableInvoker(LayoutDisable disable) : Component
{
    public void OnChildChange() => disable.OrNull()?.Enabled = true;

    protected override void OnEnable() => OnChildChange();

    protected override void OnDisable() => OnChildChange();
}
