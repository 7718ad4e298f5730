/*
 * Checks the veil, a dark cover over the screen with soft round holes of light. SoftEdge turns a
 * share of a hole's radius into an amount of light, and VeilMesh uses it to write shaded quads
 * into a draw list. The tests read either those quads or the picture painted from them.
 */
using SkiaSharp;

namespace Mudpaw.Tests.Platform;

public sealed class VeilMeshTests : IDisposable
{
    private static readonly Color Veil = Color.Hex("#140b16f0");

    /// <summary>
    /// The stops are out of order on purpose: sorted, the light is full up to 0.5, a half at 0.75
    /// and gone at 1.
    /// </summary>
    private static readonly SoftEdge Edge = new(
    [
        new EdgeStop(1, 0),
        new EdgeStop(0.5f, 1),
        new EdgeStop(0.75f, 0.5f),
    ]);

    private readonly HeadlessEngine engine = new();
    private readonly DrawList list = new();

    public void Dispose() => engine.Dispose();

    /// <summary>
    /// A share of 0.625 lies midway between the stops at 0.5 and 0.75, so the light is midway
    /// between 1 and 0.5, at 0.75. Past the last stop it stays 0.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(0.5f, 1)]
    [InlineData(0.625f, 0.75f)]
    [InlineData(0.875f, 0.25f)]
    [InlineData(1, 0)]
    [InlineData(3, 0)]
    public void An_edge_runs_straight_between_its_stops_in_any_order(float share, float light)
    {
        Assert.Equal(light, Edge.LightAt(share), precision: 4);
        Assert.Equal((0.5f, 1f), (Edge.FullUntil, Edge.DarkFrom));
    }

    [Fact]
    public void Holes_fade_out_the_veil_and_take_from_it_together_where_they_overlap()
    {
        var mesh = new VeilMesh(Assets.Sprite("common/kit/white"));
        // Over white, a veil of opacity a leaves a red of 1 - a × (1 - Veil.R). VeilAt below
        // solves that for a.
        list.Fill(Color.White);
        mesh.Draw(list, Veil, Edge, [new SoftHole(new(300, 360), 200), new SoftHole(new(600, 360), 200)]);

        using var picture = SKBitmap.FromImage(SkiaPainter.Paint(list));

        // Row 0 of the picture is the top of the screen.
        double VeilAt(int x, int y) => (255 - picture.GetPixel(x, Screen.Height - y).Red) / 255.0 / (1 - Veil.R);
        Assert.Equal(Veil.A, VeilAt(1100, 100), tolerance: 0.01);
        Assert.Equal(0, VeilAt(300, 360), tolerance: 0.01);
        // The point is 150 from the centre of a hole of 200, a share of 0.75, where the light is a
        // half.
        Assert.Equal(Veil.A * 0.5f, VeilAt(150, 360), tolerance: 0.01);

        // Halfway between the two, each hole's light is a half: a quarter of the veil is left.
        Assert.Equal(Veil.A * 0.25f, VeilAt(450, 360), tolerance: 0.01);
    }

    [Fact]
    public void Stretches_of_a_rim_that_are_of_one_shade_are_drawn_as_single_quads()
    {
        var mesh = new VeilMesh(Assets.Sprite("common/kit/white"));

        mesh.Draw(list, Veil, Edge, [new SoftHole(new(613, 347), 90), new SoftHole(new(200, 500), 300)]);

        var quads = list.Vertices.ToArray().Chunk(4).ToArray();
        static bool IsEven(Vertex[] quad) => quad.All(corner => corner.Color == quad[0].Color);
        // Counts neighbours in drawing order that could have been one quad: both of a single
        // shade, the same shade, and the right edge of the first (corners 1 and 2) on the left
        // edge of the second (corners 0 and 3).
        var widenable = quads.Zip(quads.Skip(1)).Count(pair =>
            IsEven(pair.First) && IsEven(pair.Second) && pair.First[0].Color == pair.Second[0].Color
            && pair.First[1].Position == pair.Second[0].Position && pair.First[2].Position == pair.Second[3].Position);
        Assert.Equal(0, widenable);
        // Without this, a mesh that had no even quads at all would pass the count above.
        Assert.Contains(quads, quad => IsEven(quad) && quad[1].Position.X - quad[0].Position.X > 10);
    }

    [Fact]
    public void Nothing_is_drawn_where_the_light_covers_the_screen()
    {
        var mesh = new VeilMesh(Assets.Sprite("common/kit/white"));

        // Light is full up to half the radius, here 1000 units from the middle of the screen,
        // which takes in the corners.
        mesh.Draw(list, Veil, Edge, [new SoftHole(Screen.Size / 2, 2000)]);

        Assert.True(list.Vertices.IsEmpty);
    }
}
