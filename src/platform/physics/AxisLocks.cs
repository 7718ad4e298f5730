namespace Mudpaw.Platform;

[Flags]
public enum AxisLocks
{
    None = 0,

    /// <summary>Moves up and down only, without turning.</summary>
    X = 1,

    /// <summary>Moves sideways only, without turning.</summary>
    Y = 2,
    Rotation = 4,
    All = X | Y | Rotation,
}
