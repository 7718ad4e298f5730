namespace Mudpaw.Economy;

/// <summary>The shop section of a piece of wear.</summary>
public enum WearSlot
{
    NONE,
    ATTRIBUTES,
    BAG,
    HEAD,
}
