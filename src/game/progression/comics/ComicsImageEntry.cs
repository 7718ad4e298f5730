namespace Mudpaw.Progression;

/// <summary>An image taking part in a fade: its colours at the hidden and the shown end.</summary>
public sealed record ComicsImageEntry(Image image, Color min, Color max)
{
    /// <summary>Seconds after the fade's start before this image begins to change.</summary>
    public float offset { get; init; }

    /// <summary>It also grows from 0.9 to its full size as it shows.</summary>
    public bool needChangeScale { get; init; } = true;
}
