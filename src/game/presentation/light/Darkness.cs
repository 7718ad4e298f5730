namespace Mudpaw.Presentation;

/// <summary>The dark over the world, with a soft hole around the dog and a warm one around each torch.</summary>
public sealed class Darkness(LightMaterial material, LightTuning tuning) : Visual
{
    /// <summary>How far a light's soft edge reaches, as a multiple of its radius.</summary>
    private const float EdgeSpread = 1.15f;

    /// <summary>How far below the lawn the night has turned into the full dark.</summary>
    private const float NightDepth = 2;

    private readonly Sprite glow = Assets.Sprite("main/effects/glow");
    private readonly VeilMesh veil = new(Assets.Sprite("common/kit/white"));
    private readonly SoftEdge edge = new(tuning.Edge);
    private readonly SoftHole[] holes = new SoftHole[LightMaterial.MaxTorches + 1];

    public override Rect? LocalBounds => null;

    // At the ends of the map the dog is far from the middle of the screen, and daylight has to reach the other side.
    private float DogsRadius => material.Radius + MathF.Max(0, material.Radius - LightReach.DuskRadius);

    private Color Veil =>
        Color.Lerp(tuning.Darkness, tuning.Night, Maths.InverseLerp(-NightDepth, 0, material.Center.Y));

    public override void Draw(DrawList list)
    {
        list.Blend = Blend.Add;
        for (var i = 0; i < material._LightsSize; i++)
        {
            var (position, range) = material.TorchAt(i);
            list.Add(glow, Maths.Compose(position, 0, new Vector2(2 * range * EdgeSpread) / glow.Size), tuning.TorchGlow);
        }

        list.Blend = Blend.Over;
        var count = 0;
        holes[count++] = HoleOn(list, material.Center, DogsRadius);
        for (var i = 0; i < material._LightsSize; i++)
        {
            var (position, range) = material.TorchAt(i);
            holes[count++] = HoleOn(list, position, range);
        }

        veil.Draw(list, Veil, edge, holes.AsSpan(0, count));
    }

    private static SoftHole HoleOn(DrawList list, Vector2 center, float radius) =>
        new(Vector2.Transform(center, list.WorldToScreen), radius * EdgeSpread * list.WorldToScreen.M11);
}
