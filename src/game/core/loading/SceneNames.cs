namespace Mudpaw.Core;

/// <summary>The names of the game's scenes, by which the loading screen asks for them.</summary>
public static class SceneNames
{
    public const string Logo = "FirstScene";
    public const string Loading = "Loading";
    public const string Menu = "_Begin";

    /// <summary>Loaded between two locations, to be rid of the first.</summary>
    public const string Empty = "Empty";

    /// <summary>The game scene, built anew for each location.</summary>
    public const string Main = "Main";
}
