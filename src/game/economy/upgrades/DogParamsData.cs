namespace Mudpaw.Economy;

/// <summary>The upgrades of one of the dog's parameters, by level. Level 0 is the start and has no price.</summary>
/// <param name="CostPerUpgrade">The price of reaching each level.</param>
/// <param name="ValuePerUpgrade">The parameter's maximum at each level.</param>
/// <param name="CurrencyPerUpgrade">What each price is paid in.</param>
public sealed record DogParamsData(
    int[] CostPerUpgrade,
    int[] ValuePerUpgrade,
    BuyAbleItem.CurrencyType[] CurrencyPerUpgrade);
