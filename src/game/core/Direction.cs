namespace Mudpaw.Core;

/// <summary>The eight ways out of a cell. A diagonal is its two parts together.</summary>
[Flags]
public enum Direction
{
    Undefined = 0,
    Up = 1,
    Down = 2,
    Left = 16,
    UpLeft = Up | Left,
    DownLeft = Down | Left,
    Right = 32,
    UpRight = Up | Right,
    DownRight = Down | Right,
}
