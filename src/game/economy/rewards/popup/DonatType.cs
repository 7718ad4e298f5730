namespace Mudpaw.Economy;

/// <summary>What the offers popup shows. Never stored.</summary>
public enum DonatType
{
    ENERGY,
    BONUS,
    SHARING,
    FBINSTALLED,

    /// <summary>The last location's portal has been used: the game is over.</summary>
    END_GAME,
}
