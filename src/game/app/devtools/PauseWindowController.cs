namespace Mudpaw.DevTools;

/// <summary>The buttons of a debug window. No scene of the game has it.</summary>
public sealed class PauseWindowController : Component
{
    /// <summary>Finds that <see cref="CompleteCollection"/> collects.</summary>
    public string[] collectionItems { get; init; } = [];

    public void SetLowEnergy() => EnergyController.Instance.SetEnergy(0.1f, instant: true);

    public void CompleteCollection()
    {
        foreach (var guid in collectionItems)
            CollectionController.Instance.ItemCollect(guid, newItem: false);
    }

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
