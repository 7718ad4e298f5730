/*
 * Keeps the frame's vertices in one device buffer and draws ranges of them as quads of four
 * corners. Upload has to run before the frame's draws; the first sent entries of staged mirror
 * what the device holds, which is how an unchanged frame is recognised and not sent again. One
 * fixed index buffer serves all draws, because each call shifts its base vertex instead.
 */
using System.Runtime.InteropServices;

namespace Mudpaw.Desktop;

/// <summary>All of a frame's vertices on the device, sent in one piece.</summary>
internal sealed class QuadBuffer
{
    /// <summary>As many as 16-bit indices reach.</summary>
    private const int VerticesPerCall = 1 << 16;

    private static readonly int[] QuadCorners = [0, 1, 2, 0, 2, 3];

    private static readonly Gpu.VertexDeclaration Layout = new(
        new Gpu.VertexElement(0, Gpu.VertexElementFormat.Vector2, Gpu.VertexElementUsage.Position, 0),
        new Gpu.VertexElement(8, Gpu.VertexElementFormat.Color, Gpu.VertexElementUsage.Color, 0),
        new Gpu.VertexElement(12, Gpu.VertexElementFormat.Vector2, Gpu.VertexElementUsage.TextureCoordinate, 0));

    private readonly Gpu.GraphicsDevice device;
    private readonly Gpu.IndexBuffer indices;
    private Gpu.DynamicVertexBuffer? buffer;
    private Vertex[] staged = [];
    private int sent;

    public QuadBuffer(Gpu.GraphicsDevice device)
    {
        this.device = device;
        // Quad 1 becomes 4, 5, 6, 4, 6, 7. The last quad ends at 65535, the highest value of a
        // ushort.
        var order = Enumerable.Range(0, VerticesPerCall / 4)
            .SelectMany(quad => QuadCorners.Select(corner => (ushort)(4 * quad + corner)))
            .ToArray();
        indices = new Gpu.IndexBuffer(
            device, Gpu.IndexElementSize.SixteenBits, order.Length, Gpu.BufferUsage.WriteOnly);
        indices.SetData(order);
    }

    public void Upload(ReadOnlySpan<Vertex> vertices)
    {
        if (vertices.IsEmpty)
            return;

        if (buffer is null || staged.Length < vertices.Length)
        {
            // Twice the need, so that a slowly growing picture does not make a new buffer every
            // frame.
            staged = new Vertex[2 * vertices.Length];
            buffer?.Dispose();
            buffer = new Gpu.DynamicVertexBuffer(device, Layout, staged.Length, Gpu.BufferUsage.WriteOnly);
        }

        else if (vertices.Length == sent && IsSent(vertices))
        {
            // A still picture, such as a menu or a dog asleep, need not cross to the device again.
            return;
        }

        vertices.CopyTo(staged);
        // Discard spares a wait for draws that still read the old contents.
        buffer.SetData(staged, 0, vertices.Length, Gpu.SetDataOptions.Discard);
        sent = vertices.Length;
    }

    // Bit for bit, which is quick and errs only towards sending again.
    private bool IsSent(ReadOnlySpan<Vertex> vertices) =>
        MemoryMarshal.AsBytes(vertices).SequenceEqual(MemoryMarshal.AsBytes(staged.AsSpan(0, sent)));

    public void Draw(int firstVertex, int vertexCount)
    {
        device.SetVertexBuffer(buffer);
        device.Indices = indices;
        for (var done = 0; done < vertexCount; done += VerticesPerCall)
        {
            // Four vertices make two triangles, so the count must be a multiple of four. A batch
            // of 70000 goes out as 65536 vertices and then 4464, which is 32768 and 2232
            // triangles.
            var triangles = Math.Min(vertexCount - done, VerticesPerCall) / 2;
            device.DrawIndexedPrimitives(Gpu.PrimitiveType.TriangleList, firstVertex + done, 0, triangles);
        }
    }
}
