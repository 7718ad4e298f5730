/*
 * Turns a press of the back key into one step back, chosen by the active scene; in other scenes
 * the press is only logged. In the game the first match wins: top window, bag, quick panel, then
 * pause. The show and hide events keep the list of windows in the order of showing, newest last.
 */
namespace Mudpaw.App;

/// <summary>The back key: closes the topmost window, and with none open pauses the game.</summary>
public sealed class BackButtonBehaviour : EventBehaviour
{
    private const string MAIN_SCENE = "Main";
    private const string BEGIN = "_Begin";
    private const string FIRST = "FirstScene";

    private readonly List<IWindow> windowsStack = [];

    protected override void OnFrame()
    {
        if (!Input.WasPressed(Key.Escape) && !Input.WasPressed(Key.Return))
            return;

        var scene = Stage.ActiveScene.Name;
        Note($"pressed in {scene}");
        if (scene == MAIN_SCENE)
            GoBackInGame();
        else if (scene is BEGIN or FIRST)
            GoBackInMenu();
    }

    private static bool IsChoosingLocation => LocationChoiseWindow.Existing?.Object.IsActiveInScene == true;

    private static void Note(string text) => EngineLog.Info($"[BakcButton] {text}");

    private static void GoBackInMenu()
    {
        if (IsChoosingLocation)
            LocationChoiseWindow.Instance.Hide();
        else
            ApplicationController.Quit();
    }

    private void GoBackInGame()
    {
        // The press is swallowed, so nothing closes or pauses behind the loading screen or the
        // location choice.
        if (LoadingScreen.IsLoading || IsChoosingLocation)
            return;

        // A window switched off without a hide event would otherwise take the press unseen.
        windowsStack.RemoveAll(window => window is Component { Object.IsActiveInScene: false });
        if (windowsStack is [.., var top])
        {
            Note($"hide {top.GetType().Name}");
            // The entry leaves the list through the hide event, not here.
            top.Hide();
        }
        else if (IPlayPanel.Bag is { IsOpen: true } bag)
        {
            bag.CloseByBack();
        }
        else if (IPlayPanel.QuickPanel is { IsOpen: true } quick)
        {
            Note("close the item panel");
            quick.CloseByBack();
        }
        else
        {
            Note("pause");
            if (!PausePanel.IsShown)
                PausePanel.Existing?.pauseButton.OnClick();
        }
    }

    [ExEventHandler(typeof(UIEvents.OnWindowShow))]
    private void OnWindowShow(UIEvents.OnWindowShow e) => windowsStack.Add(e.type);

    /// <summary>
    /// Removes every match, since a window shown twice is listed twice.
    /// </summary>
    [ExEventHandler(typeof(UIEvents.OnWindowHide))]
    private void OnWindowHide(UIEvents.OnWindowHide e) => windowsStack.RemoveAll(window => window == e.type);
}
