namespace Mudpaw.Economy;

/// <summary>The price of the good on the same object.</summary>
public sealed class BuyAbleItem : Component, IGuidObject
{
    public enum CurrencyType
    {
        Gold = 0,
        Crystal = 1,
    }

    public int Cost { get; init; }

    public CurrencyType Currency { get; init; }

    /// <summary>Saves from version 2256 on pay <see cref="Cost2256"/> instead.</summary>
    public bool GetNewPrice { get; init; }

    public int Cost2256 { get; init; }

    public CurrencyType Currency2256 { get; init; }

    /// <summary>Prices by save version. If there are any, they override the others.</summary>
    public Version2DependensPriceValue PriceVersion { get; init; } = new();

    /// <summary>Buying it needs a free inventory slot.</summary>
    public bool puttingInSlot { get; init; } = true;

    public Guid ItemGUID => guidForObject.ItemGUID;

    public string ItemGUIDString => guidForObject.ItemGUIDString;

    private GuidForObject guidForObject => field ??= Object.Find<GuidForObject>()
        ?? throw new InvalidOperationException("GuidForObject is null, attach it.");

    private (int Value, CurrencyType Currency) Price =>
        PriceVersion.IsFulled() && PriceVersion.Price is { } entry ? (entry.Value, entry.Currency)
        : GetNewPrice && SaveRules.GrowsByWear ? (Cost2256, Currency2256)
        : (Cost, Currency);

    public int GetPrice() => Price.Value;

    public CurrencyType GetCurrencyType() => Price.Currency;

    public void Bought()
    {
        if (Object.Find<IBuyAble>() is null)
            EngineLog.Warning("No IBuyAble attached!");
    }
}
