namespace Mudpaw.Items;

/// <summary>The kinds of box. Saved by number.</summary>
public enum BoxTypes
{
    SIMPLE,
    EXPENSIVE,
    RARE,
    TASK_DYNAMIT,
    TASK_EAT,
}
