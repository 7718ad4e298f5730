namespace Mudpaw.Platform;

public enum DrawCommandKind
{
    /// <summary>Draws a run of quads, four vertices each, in order around the quad.</summary>
    Quads,

    /// <summary>Fills the screen with the colour.</summary>
    Clear,

    /// <summary>Blurs everything drawn so far.</summary>
    Blur,

    /// <summary>Sends the following quads to a low-resolution layer that starts filled with the colour.</summary>
    BeginVeil,

    /// <summary>Lays that layer, smoothly enlarged, over the screen.</summary>
    EndVeil,
}

/// <summary>One step of a frame's picture.</summary>
public readonly record struct DrawCommand(
    DrawCommandKind Kind,
    BatchState State = default,
    int FirstVertex = 0,
    int VertexCount = 0,
    Color Color = default)
{
    /// <summary>The veil's resolution, whatever the size of the window.</summary>
    public const int VeilWidth = Screen.Width / 4;

    /// <inheritdoc cref="VeilWidth"/>
    public const int VeilHeight = Screen.Height / 4;
}
