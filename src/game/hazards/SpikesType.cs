namespace Mudpaw.Hazards;

/// <summary>The side of its cell that a spike strip sits on. Saved by number.</summary>
public enum SpikesType
{
    top,
    right,
    down,
    left,
}
