using System.Runtime.InteropServices;

namespace Mudpaw.Platform;

/// <summary>A frame's picture as batches of textured quads. Visuals fill it; a host shows it.</summary>
public sealed class DrawList
{
    private const uint AlphaBits = 0xff000000;

    private readonly List<Vertex> vertices = [];
    private readonly List<DrawCommand> commands = [];
    private uint[] packedGrid = [];

    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<DrawCommand> Commands => CollectionsMarshal.AsSpan(commands);

    /// <summary>Takes world points to the screen, for the camera that is drawing.</summary>
    public Matrix3x2 WorldToScreen { get; set; } = Matrix3x2.Identity;

    /// <summary>Multiplies the alpha of what is added. Whoever changes this or a setting below puts it back.</summary>
    public float Opacity { get; set; } = 1;

    public Blend Blend { get; set; }

    /// <inheritdoc cref="BatchState.Cutoff"/>
    public float Cutoff { get; set; }

    /// <inheritdoc cref="BatchState.Clip"/>
    public Rect Clip { get; set; } = Screen.Area;

    public void Add(Sprite sprite, in Matrix3x2 toWorld, Color color) =>
        Add(sprite.Texture, sprite.Region, sprite.Bounds, toWorld, color);

    /// <summary>Stretches a region of a texture over a rectangle of some object's own space.</summary>
    public void Add(Texture texture, Rect region, Rect area, in Matrix3x2 toWorld, Color color) => AddQuad(
        texture,
        [new(area.Min.X, area.Max.Y), area.Max, new(area.Max.X, area.Min.Y), area.Min],
        [region.Min, new(region.Max.X, region.Min.Y), region.Max, new(region.Min.X, region.Max.Y)],
        toWorld,
        color);

    /// <summary>Adds any four corners, in order around the shape. Repeat the last for a triangle.</summary>
    public void AddQuad(
        Texture texture, ReadOnlySpan<Vector2> corners, ReadOnlySpan<Vector2> uvs, in Matrix3x2 toWorld, Color color)
    {
        var packed = color.WithAlpha(color.A * Opacity).Premultiplied();
        if (packed == 0)
            return;

        // With premultiplied colours, adding is covering with no alpha, and so needs no batch of its own.
        if (Blend == Blend.Add)
            packed &= ~AlphaBits;

        ExtendBatch(new BatchState(texture, Blend == Blend.Erase, Cutoff, Clip), vertices.Count, 4);
        var toScreen = toWorld * WorldToScreen;
        for (var i = 0; i < 4; i++)
            vertices.Add(new Vertex(Vector2.Transform(corners[i], toScreen), packed, uvs[i]));
    }

    /// <summary>
    /// Covers a rectangle of the screen with a grid of quads of one colour, whose alpha is scaled by a strength at each
    /// point of the grid and blends smoothly between them. The strengths go row by row from the rectangle's minimum.
    /// All quads take the same point of the texture.
    /// </summary>
    public void AddShadedGrid(
        Texture texture, Vector2 uv, Rect area, int splits, Color color, ReadOnlySpan<float> strengths)
    {
        var points = splits + 1;
        if (packedGrid.Length < points * points)
            packedGrid = new uint[points * points];

        // A premultiplied colour scales as a whole with its alpha.
        var kept = Blend == Blend.Add ? ~AlphaBits : ~0u;
        var alpha = Maths.Clamp01(color.A * Opacity);
        var full = new Vector4(color.R * alpha, color.G * alpha, color.B * alpha, alpha) * byte.MaxValue;
        for (var i = 0; i < points * points; i++)
        {
            var bytes = full * Maths.Clamp01(strengths[i]) + new Vector4(0.5f);
            packedGrid[i] = ((uint)bytes.X | (uint)bytes.Y << 8 | (uint)bytes.Z << 16 | (uint)bytes.W << 24) & kept;
        }

        var first = vertices.Count;
        var step = area.Size / splits;
        for (var y = 0; y < splits; y++)
        {
            // A quad of one colour throughout that follows another of that colour only widens it: same picture.
            var isEvenRun = false;
            for (var x = 0; x < splits; x++)
            {
                var below = y * points + x;
                var (min, max) = (area.Min + step * new Vector2(x, y), area.Min + step * new Vector2(x + 1, y + 1));
                var (topLeft, topRight) = (packedGrid[below + points], packedGrid[below + points + 1]);
                var (bottomRight, bottomLeft) = (packedGrid[below + 1], packedGrid[below]);
                var wasEvenRun = isEvenRun;
                isEvenRun = topLeft == topRight && topRight == bottomRight && bottomRight == bottomLeft;
                if ((topLeft | topRight | bottomRight | bottomLeft) == 0)
                {
                    isEvenRun = false;
                    continue;
                }

                if (isEvenRun && wasEvenRun && vertices[^1].Color == topLeft)
                {
                    vertices[^3] = vertices[^3] with { Position = max };
                    vertices[^2] = vertices[^2] with { Position = new Vector2(max.X, min.Y) };
                    continue;
                }

                vertices.Add(new Vertex(new Vector2(min.X, max.Y), topLeft, uv));
                vertices.Add(new Vertex(max, topRight, uv));
                vertices.Add(new Vertex(new Vector2(max.X, min.Y), bottomRight, uv));
                vertices.Add(new Vertex(min, bottomLeft, uv));
            }
        }

        if (vertices.Count > first)
            ExtendBatch(new BatchState(texture, Blend == Blend.Erase, Cutoff, Clip), first, vertices.Count - first);
    }

    public void Fill(Color color) => commands.Add(new DrawCommand(DrawCommandKind.Clear, Color: color));

    public void Blur() => commands.Add(new DrawCommand(DrawCommandKind.Blur));

    public void BeginVeil(Color color) => commands.Add(new DrawCommand(DrawCommandKind.BeginVeil, Color: color));

    public void EndVeil() => commands.Add(new DrawCommand(DrawCommandKind.EndVeil));

    public void Reset()
    {
        vertices.Clear();
        commands.Clear();
        (Opacity, Blend, Cutoff, Clip) = (1, Blend.Over, 0, Screen.Area);
    }

    /// <summary>Counts vertices from the first one given into the last batch, or into a new one.</summary>
    private void ExtendBatch(BatchState state, int firstVertex, int count)
    {
        if (commands is [.., { Kind: DrawCommandKind.Quads } last] && last.State == state)
            commands[^1] = last with { VertexCount = last.VertexCount + count };
        else
            commands.Add(new DrawCommand(DrawCommandKind.Quads, state, firstVertex, count));
    }
}
