namespace Mudpaw.Progression;

/// <summary>How far a collection has come. Saved by number.</summary>
public enum ShelfStates
{
    NotCompleted,
    Completed,
    Awarded,
}
