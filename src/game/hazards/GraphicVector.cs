namespace Mudpaw.Hazards;

/// <summary>The way an idol faces. Saved by number.</summary>
public enum GraphicVector
{
    left,
    right,
    up,
    down,
}
