namespace Mudpaw.Presentation;

/// <summary>The clouds of a location's sky. Positions are in the world.</summary>
public sealed record CloudSettings
{
    /// <summary>How many there are of the front clouds, and again of the back clouds.</summary>
    public required int cloudNormalCount { get; init; }

    public required Kind Front { get; init; }
    public required Kind Back { get; init; }

    public Color whiteColor { get; init; } = Color.White;

    /// <summary>The x at which a cloud comes back.</summary>
    public float maxValue { get; init; } = 60;

    /// <summary>The x at which a cloud leaves.</summary>
    public float minValue { get; init; } = -10;

    /// <summary>How far from <see cref="maxValue"/> it may come back.</summary>
    public float xStepRandomOffset { get; init; }

    public required Interval Height { get; init; }

    /// <param name="Speed">Cells a second. It must be negative: clouds leave only on the left.</param>
    /// <param name="Depths">Each cloud picks one.</param>
    public sealed record Kind(float Speed, Sprite[] Sprites, Depth[] Depths);

    /// <param name="Backdrop">The name of the parallax layer that carries the cloud.</param>
    public sealed record Depth(string Backdrop, int Order, float Alpha = 1);
}
