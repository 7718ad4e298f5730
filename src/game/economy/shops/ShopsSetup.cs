namespace Mudpaw.Economy;

/// <summary>Adds the windows in which the player spends.</summary>
public static class ShopsSetup
{
    public static void AddWindows(InterfaceController ui)
    {
        ui.AddWindow(new NewShopController());
        ui.AddWindow(new WearShopWindow());
        ui.AddWindow(new WearShopController());
        ui.AddWindow(new UpgradeWindow());
        ui.AddWindow(new CommonUpgradePopup());
    }
}
