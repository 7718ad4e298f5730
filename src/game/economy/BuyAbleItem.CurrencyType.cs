/*
 * Tells whether a good is priced in gold or in crystals.
 */
namespace Mudpaw.Economy;

public partial class BuyAbleItem
{
    public enum CurrencyType
    {
        Gold = 0,
        Crystal = 1,
    }
}
