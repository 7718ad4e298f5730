namespace Mudpaw.Core;

/// <summary>Saved by name.</summary>
public enum WearState
{
    NotSold,

    /// <summary>Owned, but not worn.</summary>
    Sold,

    /// <summary>Worn.</summary>
    Used,
}
