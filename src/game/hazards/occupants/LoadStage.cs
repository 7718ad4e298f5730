namespace Mudpaw.Hazards;

/// <summary>Where in a map's load a kind of map occupant comes back.</summary>
public enum LoadStage
{
    /// <summary>Before the cell paths are set up, so that their cells are known to be taken.</summary>
    BeforePaths,

    /// <summary>After the cell paths, for those that find their way along them at once.</summary>
    AfterPaths,
}
