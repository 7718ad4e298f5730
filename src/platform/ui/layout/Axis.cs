namespace Mudpaw.Platform;

/// <summary>The values index a vector.</summary>
public enum Axis
{
    Horizontal,
    Vertical,
}
