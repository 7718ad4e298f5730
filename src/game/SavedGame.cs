/*
 * Lets the save read the game's state and start the save cycles, which SaveOrders runs owner by
 * owner.
 */
namespace Mudpaw;

/// <summary>The game as its save sees it.</summary>
internal sealed class SavedGame : ISavedGame
{
    public int Location => LevelController.currentLevel;

    public DBDataUBlock? CellAt(Vector2 position) => MapController.getBC(position)?.Element;

    public bool IsDigging => DogBehaviour.instance.OrNull()?.state == MovementState.Dig;

    public bool ShowsComics => ComicsController.IsComicsActive();

    public void SaveAuto() => SaveOrders.Auto();

    /// <summary>
    /// The owners save only as the caller enumerates, so the sequence must be run to its end.
    /// </summary>
    public IEnumerable<int> SaveFull() => SaveOrders.Full();

    public void FullSaveSettled() => MapController.Existing?.UpdateTopCollidersInfo();

    public void FinishDig() => DogBehaviour.instance.OrNull()?.FinishDigAtOnce();

    public void SaveOnExit() => SaveOrders.OnExit();
}
