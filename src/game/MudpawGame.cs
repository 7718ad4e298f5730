using Mudpaw.Scenes;
using Pellmore.Analytics;

namespace Mudpaw;

/// <summary>The game's entry point, the same for the desktop window and for a headless run.</summary>
public static class MudpawGame
{
    /// <summary>Names the game's scenes to the started engine and loads the first of them.</summary>
    public static void Launch()
    {
        DataPrivacyOptInFlow.InitStepOne();
        Layers.Declare();
        ConnectGame();
        Stage.Define(SceneNames.Logo, StartupScenes.BuildLogo);
        Stage.Define(SceneNames.Loading, StartupScenes.BuildLoading);
        Stage.Define(SceneNames.Menu, StartupScenes.BuildMenu);
        Stage.Define(SceneNames.Empty, () => []);
        Stage.Define(SceneNames.Main, MainScene.Build);
        Stage.Load(SceneNames.Logo);
    }

    /// <summary>
    /// Hands the save the game whose state it holds, and the interface the game around it. A launch does it first; so
    /// does whatever starts the save with only some of the game around it, so that its saves call the same owners.
    /// </summary>
    public static void ConnectGame()
    {
        DBController.Game = new SavedGame();
        InterfaceCues.Game = new InterfaceGame();
    }
}
