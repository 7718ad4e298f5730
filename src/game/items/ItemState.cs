namespace Mudpaw.Items;

/// <summary>Where an item is on its way from the ground to the dealer. Saved by number.</summary>
public enum ItemState
{
    Underground,
    IsDisapperaring,
    Disappeared,
    Free,
    IsFlyingToBag,
    InBag,
    IsSelling,
}
