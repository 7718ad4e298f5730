namespace Mudpaw;

/// <summary>The game's entry point, the same for the desktop window and for a headless run.</summary>
public static class MudpawGame
{
    /// <summary>Names the game's scenes to the started engine and loads the first of them.</summary>
    public static void Launch()
    {
        Stage.Define("FirstScene", () => []);
        Stage.Load("FirstScene");
    }
}
