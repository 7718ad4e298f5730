namespace Mudpaw.Items;

public enum BuyResult
{
    SUCCESS,
    HAVE_NO_SLOT,
    HAVE_NO_GOLD,
    HAVE_NO_CRYSTAL,

    /// <summary>The good has no price, or handing it over failed.</summary>
    SOMETHING_NULL,

    /// <summary>It is a beacon that the player already has.</summary>
    CANT_BUY,
}
