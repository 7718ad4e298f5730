namespace Mudpaw.Hazards;

/// <summary>The kinds of enemy. Saved by number.</summary>
public enum EnemiesTypes
{
    SHELL,
    INCELLACTIVE,
    INCELLDIACTIVE,
    LINE,
}
