namespace Mudpaw.Economy;

/// <summary>An offer of enough gold to make up a shortage, for crystals.</summary>
/// <param name="MissingGold">How much is short.</param>
/// <param name="moneyForCrystal">The gold that one crystal gives.</param>
public readonly record struct GoldExchange(int MissingGold, int moneyForCrystal)
{
    public int Crystals => (MissingGold + moneyForCrystal - 1) / moneyForCrystal;

    public int Gold => Crystals * moneyForCrystal;

    public bool IsAffordable => CrystalController.Instance.CanBuy(Crystals);

    public static GoldExchange For(float price, int moneyForCrystal) =>
        new(Math.Max(0, Maths.CeilToInt(price - MoneyController.Instance.Money)), moneyForCrystal);

    /// <summary>False, with nothing changed, when the crystals do not cover it.</summary>
    public bool TryMake()
    {
        if (!IsAffordable)
            return false;

        CrystalController.Instance.AddCrystals(-Crystals);
        MoneyController.Instance.AddMoney(Gold);
        return true;
    }
}
