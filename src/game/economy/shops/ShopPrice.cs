namespace Mudpaw.Economy;

/// <summary>The one answer to what a good costs, for the tag, the till and the alert alike.</summary>
public static class ShopPrice
{
    /// <summary>In the good's own currency, with what the worn wear takes off.</summary>
    public static int Of(AbstractItem item)
    {
        var price = item.GetBuyAbleParams()!.GetPrice();
        if (item is not TNTBehaviour)
            return price;

        // As a decimal, or a float's last digit would round 30.000002 up to 31.
        return (int)Math.Ceiling(price * (decimal)BuffController.Instance.GetTNTPriceModify());
    }

    public static bool IsInCrystals(AbstractItem item) =>
        item.GetBuyAbleParams()!.GetCurrencyType() == BuyAbleItem.CurrencyType.Crystal;

    public static ICurrencyController KeeperOf(AbstractItem item) =>
        ICurrencyController.Of(item.GetBuyAbleParams()!.GetCurrencyType());

    /// <summary>In red when it is more than the player has.</summary>
    public static void Show(this PriceTag tag, AbstractItem item) =>
        tag.Show(Of(item), IsInCrystals(item), KeeperOf(item).CanBuy(Of(item)));
}
