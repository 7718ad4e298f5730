namespace Mudpaw.Hazards;

/// <summary>The save cycles in which a kind of map occupant writes its rows.</summary>
[Flags]
public enum SaveMoments
{
    None = 0,

    /// <summary>The save every few seconds of play.</summary>
    Auto = 1,

    /// <summary>The save that follows the generation of a new map.</summary>
    Full = 2,

    /// <summary>The save when the window closes or the game goes to the background.</summary>
    OnExit = 4,

    Every = Auto | Full | OnExit,
}
