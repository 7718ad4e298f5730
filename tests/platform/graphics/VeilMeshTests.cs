using SkiaSharp;

namespace Mudpaw.Tests.Platform;

public sealed class VeilMeshTests : IDisposable
{
    private static readonly Color Veil = Color.Hex("#140b16f0");

    private static readonly SoftEdge Edge = new(
    [
        new EdgeStop(1, 0),
        new EdgeStop(0.5f, 1),
        new EdgeStop(0.75f, 0.5f),
    ]);

    private readonly HeadlessEngine engine = new();
    private readonly DrawList list = new();

    public void Dispose() => engine.Dispose();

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
        list.Fill(Color.White);
        mesh.Draw(list, Veil, Edge, [new SoftHole(new(300, 360), 200), new SoftHole(new(600, 360), 200)]);

        using var picture = SKBitmap.FromImage(SkiaPainter.Paint(list));

        // Row 0 of the picture is the top of the screen.
        double VeilAt(int x, int y) => (255 - picture.GetPixel(x, Screen.Height - y).Red) / 255.0 / (1 - Veil.R);
        Assert.Equal(Veil.A, VeilAt(1100, 100), tolerance: 0.01);
        Assert.Equal(0, VeilAt(300, 360), tolerance: 0.01);
        Assert.Equal(Veil.A * 0.5f, VeilAt(150, 360), tolerance: 0.01);

        // Halfway between the two, each hole's light is a half: a quarter of the veil is left.
        Assert.Equal(Veil.A * 0.25f, VeilAt(450, 360), tolerance: 0.01);
    }

    [Fact]
    public void Nothing_is_drawn_where_the_light_covers_the_screen()
    {
        var mesh = new VeilMesh(Assets.Sprite("common/kit/white"));

        mesh.Draw(list, Veil, Edge, [new SoftHole(Screen.Size / 2, 2000)]);

        Assert.True(list.Vertices.IsEmpty);
    }
}
