namespace Mudpaw.Items;

/// <summary>The goods that can be placed on the map. Saved by number.</summary>
public enum UseableItemsTypes
{
    TNT,
    LIGHTER,
    BEACON,
    POINTER,
}
