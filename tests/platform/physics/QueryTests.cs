/*
 * Checks point, circle and ray queries against colliders of known size. No test takes a step:
 * colliders are placed or changed and queried at once, so the answers must follow the current
 * state of the scene. Masks choose the layers that a query sees.
 */
namespace Mudpaw.Tests.Platform;

public sealed class QueryTests : PhysicsYard
{
    private static readonly int Map = Physics.Mask(MapLayer);

    [Fact]
    public void Queries_see_new_moved_scaled_and_toggled_colliders_without_a_step()
    {
        var spot = new Vector2(7, -3);
        var cell = Cell(7, -3);
        Assert.Same(cell, Physics.FindAt(spot, Map));
        Assert.Null(Physics.FindAt(spot, Physics.Mask(DogLayer)));

        cell.Position += Vector2.UnitX;
        // The cell's near face is now at 7.5, half a unit from the spot, so a radius of 0.4 misses
        // and 0.6 reaches it.
        Assert.Null(Physics.FindInCircle(spot, 0.4f, Map));
        Assert.Same(cell, Physics.FindInCircle(spot, 0.6f, Map));

        // A width of 3 around x = 8 reaches back to 6.5 and covers the spot again. The negative
        // sign mirrors the box and must not turn its extent inside out.
        cell.Object.LocalScale = new Vector2(-3, 1);
        cell.IsZone = true;
        Assert.Null(Physics.FindAt(spot, Map));
        Assert.Same(cell, Physics.FindAt(spot, Map, zonesToo: true));

        cell.Enabled = false;
        Assert.Null(Physics.FindAt(spot, Map, zonesToo: true));
    }

    /// <summary>
    /// The second ray has a direction of length 0.1 and misses the face at 1.5, as its reach is 1.4
    /// world units. The third starts inside a cell and gets 0. The fifth meets the corner of the
    /// turned cell at 3 - 0.707 = 2.293.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1, 0, 9, 1.5f)]
    [InlineData(0, 0, 0.1f, 0, 1.4f, null)]
    [InlineData(2, 0, 0, 1, 1, 0f)]
    [InlineData(0, 0, -1, 0, 9, 2.57f)]
    [InlineData(0, 0, 0, -1, 9, 2.293f)]
    [InlineData(0, 0.6f, 1, 0, 9, null)]
    public void A_ray_stops_at_the_nearest_outline(float x, float y, float dx, float dy, float length, float? distance)
    {
        // The farther cell is placed first, so returning the first one found would give the wrong
        // distance.
        Cell(3, 0);
        Cell(2, 0);
        Cell(0, -3).Object.Rotation = 45;
        Dog(-3, 0);

        var hit = Physics.CastRay(new Vector2(x, y), new Vector2(dx, dy), length, Physics.AllLayers);

        // A miss becomes -1 on both sides, which keeps it apart from a hit at distance 0.
        Assert.Equal(distance ?? -1, hit?.Distance ?? -1, 0.001f);
    }

    /// <summary>
    /// 2560 is 512 + 2048, the bits of layers 9 and 11. The stone's top is 0.52 - 0.4 = 0.12 down,
    /// within 0.3 but not within 0.1. On layer 9 alone there is only the zone, which the ray passes
    /// through.
    /// </summary>
    [Theory]
    [InlineData(2560, 0.3f, "stone", 0.12f)]
    [InlineData(2560, 0.1f, null, 0)]
    [InlineData(2560 | 1 << 14, 0.1f, "plank", 0.05f)]
    [InlineData(1 << MapLayer, 0.3f, null, 0)]
    [InlineData(1 << DogLayer, 0.3f, "dog", 0)]
    public void A_ray_measures_in_world_units_and_sees_only_its_mask(int layers, float length, string? hit, float at)
    {
        Place("zone", 0, -0.07f, MapLayer).Add(new BoxCollider { IsZone = true, Size = new Vector2(1, 0.1f) });
        Place("plank", 0, -0.1f, 14).Add(new BoxCollider { Size = new Vector2(1, 0.1f) });
        Place("stone", 0, -0.52f, 11).Add(new CircleCollider { Radius = 0.4f });
        Dog(0, 0);

        // The direction is only 0.1 long; were the length counted in multiples of it, 0.3 would
        // reach just 0.03 and miss the stone.
        var found = Physics.CastRay(Vector2.Zero, new Vector2(0, -0.1f), length, layers);

        Assert.Equal(hit, found?.Collider.Object.Name);
        Assert.Equal(at, found?.Distance ?? 0, 0.001f);
    }
}
