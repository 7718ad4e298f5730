namespace Mudpaw.Progression;

/// <summary>One picture of a comic, with its subtitle and its voice.</summary>
public sealed record ComicsEntry
{
    /// <summary>The k of its voice "Phrase_{n}{k}".</summary>
    public int voiceSoundIndex { get; init; }

    /// <summary>The text key of its subtitle.</summary>
    public string subtitles { get; init; } = "";

    /// <summary>The k of its picture "{n}_{k}".</summary>
    public int spriteIndex { get; init; }

    public Vector2 spriteAnchorMin { get; init; } = new(0.5f);

    public Vector2 spriteAnchorMax { get; init; } = new(0.5f);

    public Vector2 spritePosition { get; init; }

    /// <summary>The box that the picture covers, keeping its proportions.</summary>
    public Vector2 spriteSize { get; init; }

    /// <summary>It joins the pictures on the screen; otherwise they go first.</summary>
    public bool addToPrevious { get; init; }
}
