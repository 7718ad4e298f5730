namespace Mudpaw.Presentation;

/// <summary>The dark over the world, with a soft hole around the dog and a warm one around each torch.</summary>
public sealed class Darkness(LightMaterial material, LightTuning tuning) : Visual
{
    /// <summary>How far a light's soft edge reaches, as a multiple of its radius.</summary>
    private const float EdgeSpread = 1.15f;

    /// <summary>How far below the lawn the night has turned into the full dark.</summary>
    private const float NightDepth = 2;

    private readonly Sprite hole = Assets.Sprite("main/light/hole");
    private readonly Sprite glow = Assets.Sprite("main/effects/glow");

    public override Rect? LocalBounds => null;

    // At the ends of the map the dog is far from the middle of the screen, and daylight has to reach the other side.
    private float DogsRadius => material.Radius + MathF.Max(0, material.Radius - LightReach.DuskRadius);

    private Color Veil =>
        Color.Lerp(tuning.Darkness, tuning.Night, Maths.InverseLerp(-NightDepth, 0, material.Center.Y));

    public override void Draw(DrawList list)
    {
        list.Blend = Blend.Add;
        DrawTorches(list, glow, tuning.TorchGlow);

        list.BeginVeil(Veil);
        list.Blend = Blend.Erase;
        DrawDisc(list, hole, material.Center, DogsRadius, Color.White);
        DrawTorches(list, hole, Color.White);
        list.Blend = Blend.Over;
        list.EndVeil();
    }

    private static void DrawDisc(DrawList list, Sprite sprite, Vector2 center, float radius, Color color) =>
        list.Add(sprite, Maths.Compose(center, 0, new Vector2(2 * radius * EdgeSpread) / sprite.Size), color);

    private void DrawTorches(DrawList list, Sprite sprite, Color color)
    {
        for (var i = 0; i < material._LightsSize; i++)
        {
            var (position, range) = material.TorchAt(i);
            DrawDisc(list, sprite, position, range, color);
        }
    }
}
