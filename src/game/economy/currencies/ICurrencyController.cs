namespace Mudpaw.Economy;

/// <summary>The keeper of one currency.</summary>
public interface ICurrencyController
{
    Sprite Icon { get; }

    /// <summary>The keeper that a price in this currency is paid to.</summary>
    static ICurrencyController Of(BuyAbleItem.CurrencyType currency) =>
        currency == BuyAbleItem.CurrencyType.Crystal ? CrystalController.Instance : MoneyController.Instance;

    bool CanBuy(int value);

    /// <summary>Spends the sum if the balance covers it, and otherwise does nothing.</summary>
    void Buy(int value);
}
