namespace Mudpaw.Progression;

/// <summary>What a task pays. The numbers are stored in the task's row.</summary>
public enum TaskLocationAwardType
{
    GOLD = 0,
    CRYSTALS = 1,
    ROLL = 2,
}
