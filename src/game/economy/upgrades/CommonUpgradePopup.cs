/*
 * Offers one purchase that raises each upgradable parameter by one level. Compose builds a slot
 * per parameter, and UpdatePrice refreshes the slots, stars, price and button, both when the
 * window is shown and after a purchase. The levels and prices live in the parameters'
 * UpgradeWindowPanel objects, which also do the buying.
 */
namespace Mudpaw.Economy;

/// <summary>Buys the next level of every parameter that has one, all at once.</summary>
public sealed class CommonUpgradePopup() : FramedWindow<CommonUpgradePopup>("UI.Upgrade.Title", 1000, 620)
{
    private readonly Dictionary<ParameterLook, Slot> slots = [];
    private LevelPips pips = null!;
    private PriceTag price = null!;
    private KitButton button = null!;

    /// <summary>
    /// Looked up afresh at each use, so the panels come from the controllers of the running scene.
    /// </summary>
    private static IEnumerable<UpgradeWindowPanel> Upgraders =>
        ParameterLook.Upgradable.Select(each => each.Upgrader());

    public static void ShowWindow() => Instance.Show();

    /// <summary>
    /// The stars follow the weakest parameter: levels 3, 2, 4, 2 and 3 light two.
    /// </summary>
    public static int GetMinLevel() => Upgraders.Min(upgrader => upgrader.GetUpgradeLevel());

    /// <summary>
    /// The filter must come first, because GetPrice reads the entry after the current level, which
    /// a parameter at its top level does not have.
    /// </summary>
    public static int GetUpgradePrice() => Upgraders.Where(each => each.CanUpgrade()).Sum(each => each.GetPrice());

    public override void ContinueShow()
    {
        UpdatePrice();
        base.ContinueShow();
    }

    public void Upgrade()
    {
        if (!MoneyController.Instance.CanBuy(GetUpgradePrice()))
        {
            // Upgrade is handed over as the follow-up, and running it again recomputes the sum and
            // repeats the check.
            UniversalAlertWindow.instance.ShowAndInitAsNotGold(GetUpgradePrice(), Upgrade);
            return;
        }

        // Each panel checks its own level and balance again, and one at the top level simply
        // returns.
        foreach (var upgrader in Upgraders)
            upgrader.Upgrade();

        UpdatePrice();
    }

    protected override void Compose(Element content)
    {
        var line = content.AddLine("Parameters", Axis.Horizontal, spacing: 20).At(Anchor.Top, 0, -30);
        foreach (var parameter in ParameterLook.Upgradable)
        {
            slots[parameter] = line.AddSlot(parameter.NameKey);
            slots[parameter].Show(Assets.Sprite(parameter.IconId));
        }

        pips = new LevelPips(content.AddLine("Pips", Axis.Horizontal, spacing: 10).At(0, -10));
        var deal = content.AddLine("Deal", Axis.Horizontal, spacing: 24).At(Anchor.Bottom, 0, 10);
        price = deal.AddPriceTag();
        button = deal.AddButton("UpgradeAll", "UI.Shop.BuyButton", ButtonTone.Green, Upgrade);
    }

    private void UpdatePrice()
    {
        foreach (var (parameter, slot) in slots)
            slot.Object.Active = parameter.Upgrader().CanUpgrade();

        var canGrow = Upgraders.Any(upgrader => upgrader.CanUpgrade());
        pips.ProgressBarSetValue(GetMinLevel());
        price.Object.Active = canGrow;
        price.Show(GetUpgradePrice());
        button.Interactable = canGrow;
        button.Label!.Showing(canGrow ? "UI.Shop.BuyButton" : "UI.Upgrade.Max");
    }
}
