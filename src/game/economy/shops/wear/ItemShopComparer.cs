namespace Mudpaw.Economy;

/// <summary>Orders wear from the cheapest to the dearest. The reward for sharing comes first.</summary>
public sealed class ItemShopComparer : IComparer<WearBehaviour>
{
    private const int GoldPerCrystal = 100;

    public int Compare(WearBehaviour? item1, WearBehaviour? item2) => Worth(item1!).CompareTo(Worth(item2!));

    private static int Worth(WearBehaviour wear) =>
        wear.IsShareItem ? 0 : ShopPrice.Of(wear) * (ShopPrice.IsInCrystals(wear) ? GoldPerCrystal : 1);
}
