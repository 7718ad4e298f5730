/*
 * Shows one parameter's level and next price, and passes a press of the button to its
 * UpgradeWindowPanel. While enabled, the row listens to that panel's OnUpgrade, so a purchase
 * redraws it without Buy calling Refresh, even when it was made elsewhere.
 */
namespace Mudpaw.Economy;

/// <summary>One parameter in the upgrade window: its level, and the price of the next.</summary>
public sealed class UpgradeRow(ParameterLook parameter) : ElementComponent
{
    /// <summary>
    /// The panel subscribed to, kept so that OnDisable leaves that same one even if the lookup
    /// would by then give another.
    /// </summary>
    private UpgradeWindowPanel? watched;
    private LevelPips pips = null!;
    private PriceTag price = null!;
    private KitButton buyButton = null!;

    public void Refresh()
    {
        var upgrader = parameter.Upgrader();
        var canGrow = upgrader.CanUpgrade();
        pips.ProgressBarSetValue(upgrader.GetUpgradeLevel());
        price.Object.Active = canGrow;
        buyButton.Interactable = canGrow;
        buyButton.Label!.Showing(canGrow ? "UI.Shop.BuyButton" : "UI.Upgrade.Max");
        // At the top level there is no next entry in the price table, so asking for the price
        // would run past its end.
        if (canGrow)
            price.Show(upgrader.GetPrice(), upgrader.GetCurrencyType() == BuyAbleItem.CurrencyType.Crystal);
    }

    protected override void OnAttached()
    {
        Element.Add(new Image(Assets.Sprite("common/kit/card")));
        this.AddIcon("Icon", parameter.IconId, 84).At(Anchor.Left, 24, 0);
        var name = this.AddText("Name", parameter.NameKey, Theme.HeadingSize).Aligned(Anchor.Left);
        name.Sized(290, 70).At(Anchor.Left, 130, 0);
        pips = new LevelPips(this.AddLine("Pips", Axis.Horizontal, spacing: 6).At(Anchor.Left, 430, 0));
        price = this.AddPriceTag().At(Anchor.Right, -310, 0);
        buyButton = this.AddButton("Upgrade", "UI.Shop.BuyButton", ButtonTone.Green, Buy);
        // The button is silent because the panel plays its own sounds once a purchase succeeds.
        buyButton.Sized(270, 96).At(Anchor.Right, -20, 0).Sound = AudioTypes.NONE;
    }

    protected override void OnEnable()
    {
        watched = parameter.Upgrader();
        watched.OnUpgrade += Refresh;
        Refresh();
    }

    protected override void OnDisable() => watched?.OnUpgrade -= Refresh;

    private void Buy() => parameter.Upgrader().Upgrade();
}
