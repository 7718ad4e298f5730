namespace Mudpaw.Dog;

public enum MovementState
{
    Idle = 0,
    Dig = 1,
    Run = 2,
    Drop = 3,
    ClimbIdle = 4,

    /// <summary>Flying with the jet pack.</summary>
    Climb = 5,
    Fall = 6,

    /// <summary>The hop into a hole in the surface.</summary>
    JumpDown = 7,

    /// <summary>Shaking its head at a move or a dig that it cannot make.</summary>
    CancelDig = 8,
    Uncontrolled = 9,
    Stopping = 10,
}
