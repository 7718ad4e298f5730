namespace Mudpaw.Dog;

/// <summary>How fast the dog gets about, in cells a second.</summary>
public sealed record MovementTuning
{
    /// <summary>Running, before a long run gathers pace.</summary>
    public required float moveSpeed { get; init; }

    public required float DigSpeed { get; init; }

    /// <summary>Flying, and steering a fall.</summary>
    public required float ClimbSpeed { get; init; }

    /// <summary>The push of the hop into a hole: 60 gives one cell a second.</summary>
    public required float JumpDownForce { get; init; }
}
