namespace Mudpaw.DevTools;

/// <summary>The buttons of a debug window. No scene of the game has it.</summary>
public sealed class PauseWindowController : Component
{
    // TODO(progression): CompleteCollection
    public void DeleteSaves()
    {
        EngineLog.Info("Delete saves");
        DBController.Instance.StopRoutines();
        DBController.Instance.DropDB();
        DBController.Instance.Enabled = false;
        CloseGame();
    }

    public void ThrowException() => throw new InvalidOperationException("TestException");

    public void CloseGame() => Engine.RequestQuit();
}
