namespace Mudpaw.Persistence;

/// <summary>
/// The game whose state the save holds, as the save needs it: the owners of saved state, which each save calls in
/// their order after the rows that wait in the save itself, and the moments of play that a save waits for or settles.
/// The game hands itself over as it launches; until then the save calls no owner and writes only what waits in it.
/// </summary>
public interface ISavedGame
{
    /// <summary>The save id of the location in play, to which a new record belongs; 0 before the first.</summary>
    int Location { get; }

    /// <summary>The row of the map's cell at a world position, if the map has a cell there.</summary>
    DBDataUBlock? CellAt(Vector2 position);

    /// <summary>The dog is halfway through a dig, which a save in play must not cut in two.</summary>
    bool IsDigging { get; }

    /// <summary>A comic is on show, so time stands still once a new map is saved.</summary>
    bool ShowsComics { get; }

    void SaveAuto();

    /// <summary>For a newly generated map. Each value ends a frame and is the loading progress in percent.</summary>
    IEnumerable<int> SaveFull();

    /// <summary>The frames after a new map's save have passed, and its surface can be read.</summary>
    void FullSaveSettled();

    /// <summary>Ends a dig at once, so that the save on exit finds the cell as the dig leaves it.</summary>
    void FinishDig();

    void SaveOnExit();
}
