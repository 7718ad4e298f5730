/*
 * Gives a good its price by save version: BuyAbleItem takes both value and currency from the
 * chosen entry, ahead of its other prices.
 */
using System.Text.Json.Serialization;

namespace Mudpaw.Economy;

public sealed record Version2DependensPriceValueEntry(int Version, int Value, BuyAbleItem.CurrencyType Currency)
    : IVersionEntry;

[JsonConverter(typeof(VersionTableConverter<Version2DependensPriceValue, Version2DependensPriceValueEntry>))]
public sealed class Version2DependensPriceValue(params Version2DependensPriceValueEntry[] entries)
    : VersionTable<Version2DependensPriceValueEntry>(entries)
{
    public Version2DependensPriceValueEntry? Price => Choose(isRequired: true);
}
