namespace Mudpaw.Tutorial;

/// <summary>How far a stage has come. Only the first and the last are ever saved.</summary>
public enum TutorialState
{
    NOT_STARTED = 0,
    STARTED = 1,
    FINISHED = 2,
}
