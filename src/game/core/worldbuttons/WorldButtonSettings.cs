namespace Mudpaw.Core;

/// <summary>How one kind of world button looks.</summary>
public sealed record WorldButtonSettings
{
    public required WorldButtonsTypes type { get; init; }

    /// <summary>The key of its label.</summary>
    public required string text { get; init; }

    public required Sprite icon { get; init; }

    /// <summary>The button becomes a child of its zone, and so moves with it.</summary>
    public bool spawnUnderTrigger { get; init; }

    /// <summary>Canvas units that it hovers higher than the others, to clear the sign of the place that offers it.</summary>
    public float lift { get; init; }
}
