using System.Runtime.InteropServices;

namespace Mudpaw.Platform;

/// <summary>
/// A quad's corner: a position on the <see cref="Screen"/>, a premultiplied colour and a place in the texture.
/// </summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Vertex(Vector2 Position, uint Color, Vector2 Uv);

public enum Blend
{
    /// <summary>Covers what is below, as far as it is opaque.</summary>
    Over,

    /// <summary>Adds light to what is below.</summary>
    Add,

    /// <summary>Makes what is below transparent, as far as it is opaque: cuts holes into a veil.</summary>
    Erase,
}

/// <summary>What all quads of one batch share.</summary>
/// <param name="Texture">What they are cut from.</param>
/// <param name="Erases">
/// They use <see cref="Blend.Erase"/>; the other blends differ only in their vertex colours.
/// </param>
/// <param name="Cutoff">Pixels whose alpha is below this are left out.</param>
/// <param name="Clip">The part of the screen they may touch.</param>
public readonly record struct BatchState(Texture? Texture, bool Erases, float Cutoff, Rect Clip);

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
