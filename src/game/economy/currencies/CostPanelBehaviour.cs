namespace Mudpaw.Economy;

/// <summary>The price of a shop entry. What costs nothing shows no tag.</summary>
public sealed class CostPanelBehaviour(PriceTag tag) : Component
{
    public void Set(int value, BuyAbleItem.CurrencyType currency)
    {
        tag.Object.Active = value != 0;
        tag.Show(value, currency == BuyAbleItem.CurrencyType.Crystal, ICurrencyController.Of(currency).CanBuy(value));
    }
}
