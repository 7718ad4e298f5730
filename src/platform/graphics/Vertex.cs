using System.Runtime.InteropServices;

namespace Mudpaw.Platform;

/// <summary>
/// A quad's corner: a position on the <see cref="Screen"/>, a premultiplied colour and a place in the texture.
/// </summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Vertex(Vector2 Position, uint Color, Vector2 Uv);
